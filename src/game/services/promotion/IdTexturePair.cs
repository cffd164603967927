using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Services.Promotion;

/// <summary>A picture that ships with the game, for the offer of that id.</summary>
public sealed record IdTexturePair(string adId, Texture adTexture);
