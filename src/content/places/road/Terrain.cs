using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Road;

/// <summary>The ground of one piece, as a grid of heights that is finest beside the road.</summary>
public sealed class Terrain
{
    public const float TextureMetres = 9;

    /// <summary>Up to this distance from the road's middle, the ground never rises above the road.</summary>
    public const float Verge = 8.2f;

    public const float RowLength = 7.5f;

    private const int Rows = (int)(Route.PieceLength / RowLength);
    private const float HalfLength = Route.PieceLength / 2;

    private static readonly float[] RightColumns =
        [Pavement.HalfWidth - 0.1f, Verge, 10.5f, 13.5f, 17, 21, 26, 34, 40, 47, 55, 65, 77, 92, 110, 132, 160, 195, 240, 300];

    private static readonly float[] Columns = [.. RightColumns.Select(x => -x).Reverse(), .. RightColumns];

    // The columns that triangles reach between.
    private static readonly int[] AllEdges = [.. Enumerable.Range(0, Columns.Length)];
    private static readonly int[] FewEdges = [.. AllEdges.Where(i => MathF.Abs(Columns[i]) is < Verge or 40 or 300)];

    // One more row at each end, so that the normals agree with the neighbours'.
    private readonly float[,] heights = new float[Rows + 3, Columns.Length];
    private readonly Route route;
    private readonly Piece piece;

    internal Terrain(Route route, Piece piece)
    {
        (this.route, this.piece) = (route, piece);
        for (int row = -1; row <= Rows + 1; row++)
        {
            for (int column = 0; column < Columns.Length; column++)
            {
                heights[row + 1, column] = route.HeightAt(Columns[column], RouteZ(row));
            }
        }
    }

    /// <summary>The height at a point of the piece, whose own z runs from -45 to 45.</summary>
    internal float HeightAt(float x, float z)
    {
        int found = Array.BinarySearch(Columns, x), column = Math.Clamp(found < 0 ? ~found - 1 : found, 0, Columns.Length - 2);
        float along = (z + HalfLength) / RowLength, across = Scalar.InverseLerp(Columns[column], Columns[column + 1], x);
        int row = Math.Clamp((int)along, 0, Rows - 1);
        float Across(int r) => float.Lerp(heights[r + 1, column], heights[r + 1, column + 1], across);
        return Scalar.Lerp(Across(row), Across(row + 1), along - row);
    }

    internal void AddTo(Model model, int slot)
    {
        var vertices = new Vertex[(Rows + 1) * Columns.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns.Length);
            var point = Point(row, column);
            var across = Point(row, Math.Min(column + 1, Columns.Length - 1)) - Point(row, Math.Max(column - 1, 0));
            var normal = Vector3.Normalize(Vector3.Cross(Point(row + 1, column) - Point(row - 1, column), across));
            var color = route.ColorAt(point.X, point.Y, RouteZ(row), MathF.Sqrt(1 - normal.Y * normal.Y));
            var uv = new Vector2(point.X + MathF.CopySign(1, point.X) * point.Y, point.Z) / TextureMetres;
            vertices[i] = new(point, normal, uv, color.Packed, Vertex.PackFinish(0, 0, 0, 1));
        }

        model.Add(vertices, [.. Corners().Select(corner => corner.Row * Columns.Length + corner.Column)], slot);
    }

    /// <summary>The corners of its triangles, three by three.</summary>
    internal IEnumerable<Vector3> Triangles() => Corners().Select(corner => Point(corner.Row, corner.Column));

    private IEnumerable<(int Row, int Column)> Corners()
    {
        int[] edges = route.Landscape.IsLevel ? FewEdges : AllEdges;
        for (int row = 0; row < Rows; row++)
        {
            for (int i = 1; i < edges.Length; i++)
            {
                var (column, next) = (edges[i - 1], edges[i]);

                // The road takes the ground's place, except under a hill; and where that hill begins, a portal does.
                int fromRoad = Math.Abs(column - (RightColumns.Length - 1));
                bool beginsCovered = heights[row + 1, RightColumns.Length] > 0;
                bool endsCovered = heights[row + 2, RightColumns.Length] > 0;
                if (beginsCovered == endsCovered ? fromRoad == 0 && !beginsCovered : fromRoad <= 1) continue;

                yield return (row, column);
                yield return (row + 1, column);
                yield return (row + 1, next);
                yield return (row, column);
                yield return (row + 1, next);
                yield return (row, next);
            }
        }
    }

    private Vector3 Point(int row, int column) => new(Columns[column], heights[row + 1, column], row * RowLength - HalfLength);

    private float RouteZ(int row) => piece.Index * Route.PieceLength + row * RowLength;
}
