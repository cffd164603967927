namespace Pallowen.Content.Bikes.Design;

/// <summary>The set of instruments.</summary>
internal enum DashStyle { Fan, OneDial, Dials, DialAndLcd, Lcd, Touring, Colour, ColourDial, Tacho, Clocks, WideDial, Wide }
