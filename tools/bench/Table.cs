namespace Pallowen.Bench;

/// <summary>Prints a Markdown table, a row at a time.</summary>
internal static class Table
{
    public static void Begin(string title, params string[] columns)
    {
        Console.WriteLine($"\n### {title}\n");
        Row(columns);
        Row([.. columns.Select(_ => "---")]);
    }

    public static void Row(params string[] cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");

    public static string Megabytes(long bytes) => $"{bytes >> 20} MB";
}
