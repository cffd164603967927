/*
 * Tests the two ways in which ByteReader reads text, as CSV records and as key = value lines, and
 * checks BetterList against the standard List. ReadCSV is called until it returns null, and each
 * record is written out before the next call.
 */
using System.Text;
using Pallowen.Game.Localization;

namespace Pallowen.Tests.Localization;

public class ByteReaderTests
{
    // In these cases ' stands for a double quote; the records come back as [cell|cell].
    [Theory]
    [InlineData("a,b,\nc,'',d", "[a|b|][c||d]")]
    [InlineData("'a,''b''',c\nd,'e'", "[a,'b'|c][d|e]")]
    [InlineData("a,'b',", "[a|b|]")]
    [InlineData("a,'b\nc',d", "[a|b\nc|d]")]
    [InlineData("a,'b\r\nc'\r\nd,e\r\n", "[a|b\n\nc][d|e]")]
    [InlineData(@"a\nb,'c\nd'", "[a\nb|c\nd]")]
    [InlineData("a,'\nb,c", "[a|][b|c]")]
    [InlineData("lost'kept',秒", "[kept|秒]")]
    [InlineData("\n\n\t a, b\n\n", "[ a| b]")]
    [InlineData("a,b\nc,'never closed\nd", "[a|b]")]
    public void Records_follow_the_tables_dialect(string text, string expected)
    {
        var reader = Reader(text.Replace('\'', '"'));
        string records = "";
        while (reader.ReadCSV() is { } cells) records += $"[{string.Join('|', cells)}]";

        // Among the rules: text before an opening quote is dropped, a record whose quote never
        // closes is lost, and \r\n inside quotes becomes two line feeds.
        Assert.Equal(expected, records.Replace('"', '\''));
    }

    [Fact]
    public void Key_value_lines_skip_comments_and_halves()
    {
        var entries = Reader("// a=comment\n a = 1=2 \nb=old\nb=x\\ny\n=no key\nno text=\nno sign").ReadDictionary();

        // A line splits at its first equals sign and both halves are trimmed, so " a = 1=2 " gives
        // 1=2. The later b replaces the earlier one.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1=2", ["b"] = "x\ny" }, entries);
    }

    [Fact]
    public void The_list_behaves_like_the_standard_one_and_sorts_stably()
    {
        var random = new Random(1);
        BetterList<int> list = [];
        List<int> model = [];
        for (int step = 0; step < 600; step++)
        {
            // The index runs from -1 to Count + 1, so it is sometimes out of range. BetterList
            // then ignores a removal and appends an insertion, where List would throw.
            int item = random.Next(100), index = random.Next(-1, model.Count + 2);
            bool isInside = index >= 0 && index < model.Count;
            if (step % 3 == 0)
            {
                list.RemoveAt(index);
                if (isInside) model.RemoveAt(index);
                Assert.Equal(model.Remove(item), list.Remove(item));
            }

            list.Insert(index, item);
            // The range is worked out again, because the removals above may have shortened the
            // list.
            model.Insert(index >= 0 && index < model.Count ? index : model.Count, item);
        }

        Assert.Equal(model[^1], list.Pop());
        list.Sort((left, right) => left / 10 - right / 10);
        // OrderBy is stable, so items such as 42 and 47, which compare as equal, must keep their
        // order.
        Assert.Equal(model.SkipLast(1).OrderBy(item => item / 10), list.ToArray());
    }

    private static ByteReader Reader(string text) => new(Encoding.UTF8.GetBytes(text));
}
