namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>The kinds of land on a career map.</summary>
internal enum Climate { Green, Desert, Snow }
