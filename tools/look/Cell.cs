namespace Pallowen.Look;

/// <summary>
/// One picture of a sheet: a tree with its own camera and lights, dormant unless it is given frames to live first.
/// </summary>
internal sealed record Cell(string Caption, Func<SceneObject> BuildStage, int Frames = 0);
