/*
 * Lays out three rows of menu buttons on each physics step. PackIfChanged compares each button's
 * isInside with the value remembered from the step before, and places the row anew only when one
 * differs. The group that holds the right buttons slides on its own towards its place for the
 * current menu page.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.Menus.Shell;

/// <summary>Keeps the side and bottom buttons packed without gaps, and moves the right ones aside on the career page.</summary>
public sealed class MenuDynamicButtonManager : Component
{
    private const float SlideRate = 10;

    public List<MenuItemMover> leftButtons = [], rightButtons = [], bottomButtons = [];
    [Wired] public Transform grpRightButtonsTrans = null!;
    public Vector3 rightButtonsCareerPos = new(-256, 0, 0);
    public float leftStartX, leftStartY, leftIncrement = 100;
    public float rightStartX, rightStartY, rightIncrement = 100;
    public float bottomStartX = 70, bottomStartY = 60, bottomIncrement = 100;

    private readonly List<bool> leftButtonsInsideness = [], rightButtonsInsideness = [], bottomButtonsInsideness = [];
    private Vector3 grpRightButtonsPos;

    protected override void OnStart()
    {
        if (Globals.hasNotch)
        {
            leftStartX += Globals.notchShiftValue;
            bottomStartX += Globals.notchShiftValue;
        }

        // One false for each button, so those inside at the start count as changed and are packed
        // on the first step. The rows must be filled before this: a button added later would have
        // no flag to compare with.
        leftButtonsInsideness.AddRange(new bool[leftButtons.Count]);
        rightButtonsInsideness.AddRange(new bool[rightButtons.Count]);
        bottomButtonsInsideness.AddRange(new bool[bottomButtons.Count]);
    }

    protected override void OnPhysicsStep()
    {
        PackIfChanged(leftButtons, leftButtonsInsideness, new(leftStartX, leftStartY), new(0, -leftIncrement));
        PackIfChanged(rightButtons, rightButtonsInsideness, new(rightStartX, rightStartY), new(0, -rightIncrement));
        PackIfChanged(bottomButtons, bottomButtonsInsideness, new(bottomStartX, bottomStartY), new(bottomIncrement, 0));

        var target = MenuGlobals.menuMode == MenuMode.Career ? rightButtonsCareerPos : Vector3.Zero;
        // Covers a share of the distance left, so the slide slows as it nears the target; the
        // clamp prevents overshooting on a long step.
        grpRightButtonsPos = Vector3.Lerp(grpRightButtonsPos, target, Scalar.Clamp01(SlideRate * Time.PhysicsStep));
        grpRightButtonsTrans.LocalPosition = grpRightButtonsPos;
    }

    private static void PackIfChanged(List<MenuItemMover> buttons, List<bool> insideness, Vector2 place, Vector2 increment)
    {
        bool hasChanged = false;
        // Goes through the whole row even after a change is found, so that each flag is up to date
        // for the next step.
        for (int i = 0; i < buttons.Count; i++)
        {
            hasChanged |= insideness[i] != buttons[i].isInside;
            insideness[i] = buttons[i].isInside;
        }

        if (!hasChanged) return;

        // Buttons outside take up no place and are not moved. With the first and third of three
        // inside and a step of 100, the third lands 100 from the start.
        foreach (var button in buttons.Where(button => button.isInside))
        {
            button.GetTrans().LocalPosition = new Vector3(place, 0);
            place += increment;
        }
    }
}
