using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Playtest.Soak;

/// <summary>Which of the scenes, panels and controls that a run came across it has really been to.</summary>
internal sealed class Coverage
{
    private readonly SortedDictionary<string, bool> reached = [];

    public void Survey(SceneObject scene)
    {
        reached[$"scene {scene.Name}"] = true;
        if (MenuRoutes.IsInRide) reached[$"mode {GameStateManager.gameMode}/{GameStateManager.difficultyMode}"] = true;
        foreach (var panel in scene.GetAllInTree<MenuCanvasTweener>()) reached.TryAdd(KeyOf(panel), false);
        foreach (var control in scene.GetAllInTree<Control>()) reached.TryAdd(KeyOf(Monkey.NameOf(control)), false);
    }

    public void NoteOpen(MenuCanvasTweener panel) => reached[KeyOf(panel)] = true;

    /// <summary>One line each, such as "reached panel Bank" or "missed control OnBankUnlockClicked".</summary>
    public void Print()
    {
        foreach (string name in Monkey.Clicked) reached[KeyOf(name)] = true;
        foreach (var (what, isReached) in reached) Console.WriteLine($"{(isReached ? "reached" : "missed")} {what}");
    }

    private static string KeyOf(MenuCanvasTweener panel) => $"panel {panel.Object.Parent!.Name}/{panel.Object.Name}";

    private static string KeyOf(string control) => $"control {control}";
}
