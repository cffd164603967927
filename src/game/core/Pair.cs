/*
 * Holds two replaceable values, either of which may be null; pairs compare by reference, not by
 * content.
 */
namespace Pallowen.Game.Core;

/// <summary>Two values that belong together.</summary>
public sealed class Pair<TFirst, TSecond>(TFirst? first, TSecond? second)
{
    public Pair() : this(default, default) { }

    public TFirst? First { get; set; } = first;
    public TSecond? Second { get; set; } = second;
}
