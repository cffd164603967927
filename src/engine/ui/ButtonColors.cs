namespace Pallowen.Engine.Ui;

/// <summary>The tints of a button's picture in each of its states, and the seconds that a change between them takes.</summary>
public readonly record struct ButtonColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeTime = 0.1f)
{
    public static ButtonColors Default => new(Color.White, Color.White, Color.Grey(0.82f), Color.Grey(0.55f));
}
