/*
 * Split strips comments and blank lines and cuts each remaining line into words, the first being
 * its command; Number starts at 1 and counts the dropped lines too.
 */
using System.Text.RegularExpressions;

namespace Pallowen.Playtest.Scripts;

/// <summary>One command of a script, cut into words. Spaces within quotes or brackets do not cut.</summary>
internal sealed partial record ScriptLine(int Number, string Text, string Command, string[] Arguments)
{
    public bool IsRestart => Command == "restart";

    public static List<ScriptLine> Split(string script) =>
    [
        .. from line in script.Split('\n').Index()
           let text = Comment().Replace(line.Item, "$1").Trim()
           let words = Word().Matches(text).Select(match => match.Value).ToArray()
           where words.Length > 0
           select new ScriptLine(line.Index + 1, text, words[0], words[1..]),
    ];

    [GeneratedRegex("""^((?:"(?:\\.|[^"\\])*"|[^"#])*)#.*""")]
    private static partial Regex Comment();

    /// <summary>
    /// The open group is a stack of brackets: while it holds one, spaces match too, so a[1, 2]
    /// stays one word.
    /// </summary>
    [GeneratedRegex("""(?:"(?:\\.|[^"\\])*"|(?<open>[(\[])|(?<-open>[)\]])|(?(open).|\S))+""")]
    private static partial Regex Word();
}
