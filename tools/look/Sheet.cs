namespace Pallowen.Look;

/// <summary>A contact sheet of staged models. Every subclass is found by itself.</summary>
internal abstract class Sheet(string name, int cellWidth = 480, int cellHeight = 320)
{
    public string Name => name;
    public (int Width, int Height) CellSize => (cellWidth, cellHeight);

    public abstract IEnumerable<Cell> Cells { get; }

    public static IEnumerable<Sheet> All() => typeof(Sheet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract)
        .Select(type => (Sheet)Activator.CreateInstance(type)!);
}
