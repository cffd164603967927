/*
 * Builds an option whose parser accepts two positive whole numbers around a lowercase x and
 * reports anything else as a parse error.
 */
using System.CommandLine;

namespace Pallowen.Desktop;

/// <summary>A command-line option that takes a size in pixels, such as 1280x720.</summary>
public static class SizeOption
{
    public static Option<(int Width, int Height)?> Create(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = given =>
        {
            string text = given.Tokens[0].Value;
            // The split must give exactly two parts: 1280x720 becomes (1280, 720), while 1280,
            // 1x2x3 and 0x720 are refused.
            if (text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
                && width > 0 && height > 0)
            {
                return (width, height);
            }

            given.AddError($"\"{text}\" is no size; write it like 1280x720.");
            return null;
        },
    };
}
