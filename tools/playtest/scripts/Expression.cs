/*
 * Parses script text into a tree of records. Parse cuts the text into one queue of tokens, from
 * which the private methods each take their own part and leave the rest to the caller. Paths nest
 * to the left: A.b[0].c() is a Call on an Index on an Access on the Name A. Text that does not fit
 * raises UnreadableLine.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pallowen.Playtest.Scripts;

/// <summary>A value or a path as a script writes it.</summary>
internal abstract partial record Expression
{
    public static Expression Parse(string text)
    {
        var tokens = new Queue<string>(Token().Matches(text).Select(match => match.Value));
        var expression = Parse(tokens);
        return tokens.Count == 0 ? expression : throw new UnreadableLine($"Did not expect {tokens.Peek()} in {text}.");
    }

    private static Expression Parse(Queue<string> tokens)
    {
        string first = Next(tokens);
        if (first is "true" or "false") return new Literal(first == "true");
        if (first == "null") return new Literal(null);
        // The pattern needs two quotes, so the lone quote that an unclosed string leaves as a
        // token is refused further down.
        if (first is ['"', .., '"']) return new Literal(Unescape(first[1..^1]));
        if (!IsName(first))
        {
            return double.TryParse(first, CultureInfo.InvariantCulture, out double number)
                ? new Literal(number) : throw new UnreadableLine($"Did not expect {first}.");
        }

        Expression path = new Name(first);
        while (tokens.TryPeek(out string? sign) && sign is "." or "[")
        {
            tokens.Dequeue();
            path = sign == "[" ? new Index(path, List(tokens, "]")) : Member(path, tokens);
        }

        return path;
    }

    private static Expression Member(Expression owner, Queue<string> tokens)
    {
        string name = Next(tokens);
        if (!IsName(name)) throw new UnreadableLine($"Expected a name, not {name}.");
        if (!tokens.TryPeek(out string? sign) || sign != "(") return new Access(owner, name);

        tokens.Dequeue();
        return new Call(owner, name, List(tokens, ")"));
    }

    /// <summary>
    /// The caller has taken the opening bracket; this takes the closing one. If the tokens run out
    /// first, the loop goes on until Next throws.
    /// </summary>
    private static Expression[] List(Queue<string> tokens, string closer)
    {
        List<Expression> items = [];
        while (!tokens.TryPeek(out string? next) || next != closer)
        {
            if (items.Count > 0 && Next(tokens) != ",") throw new UnreadableLine($"Expected a comma or {closer}.");
            items.Add(Parse(tokens));
        }

        tokens.Dequeue();
        return [.. items];
    }

    private static string Next(Queue<string> tokens) =>
        tokens.TryDequeue(out string? token) ? token : throw new UnreadableLine("The path ends too soon.");

    /// <summary>
    /// Only \n turns into something else; any other escaped character stands for itself, so \"
    /// gives a quote.
    /// </summary>
    private static string Unescape(string text) =>
        Regex.Replace(text, @"\\(.)", escape => escape.Value == @"\n" ? "\n" : escape.Groups[1].Value);

    private static bool IsName(string token) => char.IsLetter(token[0]) || token[0] == '_';

    /// <summary>
    /// The order of the alternatives matters: numbers come before words, or 1.5 would fall into
    /// three tokens. The final \S passes on any stray character for Parse to judge.
    /// </summary>
    [GeneratedRegex("""
        "(?:\\.|[^"\\])*"|[-+]?(?:\d+(?:\.\d+)?|\.\d+)(?:[eE][-+]?\d+)?|\w+|\S
        """)]
    private static partial Regex Token();

    public sealed record Literal(object? Value) : Expression;

    /// <summary>A bare word: a type, an enum member, or Scene.</summary>
    public sealed record Name(string Word) : Expression;

    public sealed record Access(Expression Owner, string MemberName) : Expression;

    public sealed record Index(Expression Owner, Expression[] Arguments) : Expression;

    public sealed record Call(Expression Owner, string MethodName, Expression[] Arguments) : Expression;
}
