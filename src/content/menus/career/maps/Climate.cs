namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>The kinds of land on a career map.</summary>
public enum Climate { Green, Desert, Snow }
