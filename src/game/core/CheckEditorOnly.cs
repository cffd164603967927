namespace Pallowen.Game.Core;

/// <summary>Marks an object that only matters while a scene is being laid out.</summary>
public sealed class CheckEditorOnly : Component;
