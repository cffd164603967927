/*
 * Walks by reflection over the public fields marked as wired on the context's three managers, and
 * gives a blank of a suitable kind to those that are still null. A field that is already set is
 * kept, so this has to run after the screens that set their own.
 */
using System.Reflection;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus;

/// <summary>Fills what no screen has wired yet with blanks.</summary>
internal static class PendingScreens // PENDING: the whole file
{
    public static void Build(MenuContext context)
    {
        var layer = context.Pages;
        foreach (object manager in new object[] { context.Menu, context.Tutorials, context.Garage })
        {
            foreach (var field in manager.GetType().GetFields().Where(f => f.IsDefined(typeof(WiredAttribute))))
            {
                if (field.GetValue(manager) is not null) continue;

                // The choice goes by the field type's exact name, so a subclass falls to the last
                // arm. That one needs a component with a parameterless constructor, or it throws.
                field.SetValue(manager, field.FieldType.Name switch
                {
                    nameof(MenuItemMover) => Kit.Mover(layer, field.Name, ScreenOrientation.Left),
                    nameof(MenuItemTweener) => Kit.Slide(layer, field.Name, ScreenOrientation.Left),
                    nameof(MenuCanvasTweener) => Kit.Page(layer, field.Name),
                    nameof(MenuItemFader) => Kit.Fader(layer, field.Name),
                    nameof(SceneObject) => Kit.Node(layer, field.Name),
                    nameof(Transform) or nameof(UiRect) => Kit.Node(layer, field.Name).Transform,
                    nameof(Texture) => Texture.White,
                    _ => Kit.Node(layer, field.Name).Hidden().Add((Component)Activator.CreateInstance(field.FieldType)!),
                });
            }
        }
    }
}
