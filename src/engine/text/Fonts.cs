using SkiaSharp;

namespace Pallowen.Engine.Text;

/// <summary>Finds a face for each character: the label's own, else one of the fallback list, else one of the machine's.</summary>
public static class Fonts
{
    private static readonly List<Typeface> Added = [];
    private static readonly Dictionary<Typeface, List<Typeface>> MachineFaces = [];
    private static readonly HashSet<int> Unknown = [];

    public static IReadOnlyList<Typeface> Fallbacks => Added;

    /// <summary>Whether the capital of i is İ, as in Turkish.</summary>
    public static bool HasDottedCapitalI
    {
        get;
        set
        {
            if (field != value) Version++;
            field = value;
        }
    }

    /// <summary>Rises whenever texts must be shaped anew.</summary>
    internal static int Version { get; private set; }

    /// <summary>Puts a face at the head of the fallback list, where it wins the characters that it shares with others.</summary>
    public static void AddFallback(Typeface face)
    {
        Added.Remove(face);
        Added.Insert(0, face);
        Version++;
    }

    internal static Typeface For(int codePoint, Typeface wanted) =>
        wanted.Has(codePoint)
            ? wanted
            : (FirstWith(Added, codePoint) ?? OnMachine(codePoint, wanted))?.Imitating(wanted) ?? wanted;

    private static Typeface? FirstWith(List<Typeface> faces, int codePoint)
    {
        foreach (var face in faces)
        {
            if (face.Has(codePoint)) return face;
        }

        return null;
    }

    private static Typeface? OnMachine(int codePoint, Typeface wanted)
    {
        if (!MachineFaces.TryGetValue(wanted, out var known)) MachineFaces[wanted] = known = [];
        if (FirstWith(known, codePoint) is { } face) return face;
        if (Unknown.Contains(codePoint) || Match(codePoint, wanted.Weight) is not { } match || !match.Has(codePoint))
        {
            Unknown.Add(codePoint);
            return null;
        }

        known.Add(match);
        return match;
    }

    private static Typeface? Match(int codePoint, int weight)
    {
        var found = SKFontManager.Default.MatchCharacter(
            "sans-serif", weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, null, codePoint);
        return found is null ? null : new Typeface(() => found);
    }
}
