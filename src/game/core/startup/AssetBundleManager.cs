namespace Pallowen.Game.Core.Startup;

/// <summary>Stands for the loader of bike packages, which has nothing to do while every bike ships with the game.</summary>
public sealed class AssetBundleManager : SingleInstance<AssetBundleManager>;
