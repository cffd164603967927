using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Core;

/// <summary>The sky and light objects of a race scene, for the weather, the bike and the display to reach.</summary>
public sealed class SceneObjectHolder : SingleInstance<SceneObjectHolder>
{
    [Wired] public Camera skyCamera = null!;

    /// <summary>The sky dome, whose material the weather replaces.</summary>
    [Wired] public SceneObject skyObject = null!;

    [Wired] public Light directionalLight = null!;
    [Wired] public SceneObject lensFlare = null!;

    /// <summary>Carries the particles with which the display celebrates.</summary>
    [Wired] public SceneObject menuSparkle = null!;
}
