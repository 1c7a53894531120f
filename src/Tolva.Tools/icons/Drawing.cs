/*
 * Turns a mesh into an SVG sprite of 160 by 100 pixels, drawn on a grid four times as fine. The
 * constructor turns the model into view space, keeps the shards that face the viewer and fixes one
 * middle and scale, which both the coloured picture and the white silhouette then use. For the
 * picture, shards are sorted back to front, thinned of hidden ones and gathered into layers of one
 * colour. Either result is laid over the same ink outline.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tolva.Desktop;

namespace Tolva.Tools.Icons;

/// <summary>A model seen from one side without perspective, fitted into a sprite and written as SVG.</summary>
internal sealed partial class Drawing
{
    // In the drawing's units, which are rounded to whole numbers.
    private const int Width = 640;
    private const int Height = 400;
    /// <summary>
    /// Also the margin on each side. Half of the stroke, 10 units, falls outside the outline, so
    /// the ink stays clear of the sprite's edge.
    /// </summary>
    private const int InkWidth = 20;

    private const string Ink = "#1B2447";

    private const float Shade = 0.68f;
    private const float Sunlight = 0.42f;
    /// <summary>
    /// In view space, so the light comes from the upper left on the viewer's side however the model
    /// is turned.
    /// </summary>
    private static readonly Vector3 s_ToSun = new Vector3(-0.25f, 0.7f, -0.65f).Normalized();

    private readonly Shard[] m_Shards;
    private readonly Vector2 m_Middle;
    private readonly float m_Scale;

    /// <param name="i_Yaw">The degrees by which the nose is turned towards the viewer.</param>
    /// <param name="i_Pitch">The degrees from which the viewer looks down.</param>
    public Drawing(Mesh i_Model, float i_Yaw, float i_Pitch)
    {
        Matrix4x4 view = Matrix4x4.CreateRotationY(float.DegreesToRadians(i_Yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-i_Pitch));
        // Z points away from the viewer, so faces turned towards him have a negative one. Those
        // seen edge-on go too, as they would cover next to nothing.
        m_Shards = [.. Shard.Of(i_Model, view).Where(shard => shard.Normal.Z < -0.01f)];

        Vector2[] corners = [.. m_Shards.SelectMany(shard => shard.Corners).Select(corner => corner.XY())];
        (Vector2 low, Vector2 high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // The tighter side decides the scale: 600 by 360 units are free, so a model 4 m wide and 2
        // m high gets min(150, 180) = 150 units a metre.
        Vector2 fit = new Vector2(Width - 2 * InkWidth, Height - 2 * InkWidth) / (high - low);
        (m_Middle, m_Scale) = ((low + high) / 2f, MathF.Min(fit.X, fit.Y));
    }

    /// <summary>In the model's colours, with an ink outline.</summary>
    public string Picture()
    {
        List<Layer> layers = [];
        foreach (Shard shard in inSight(Shard.InPaintersOrder(m_Shards)))
        {
            // A shard joins an earlier layer of its colour, unless it has to cover something in between.
            (string color, SKPoint[] corners) = (colorOf(shard), project(shard));
            var bounds = new SKRect(corners.Min(at => at.X), corners.Min(at => at.Y), corners.Max(at => at.X), corners.Max(at => at.Y));
            // Searching from the top, the first layer that shares the colour or may lie under the
            // shard decides. Boxes overlap more readily than the shapes in them, which can cost a
            // layer too many but cannot put a shard below one it must cover.
            Layer? nearest = layers.FindLast(layer => layer.Color == color || layer.Bounds.Exists(bounds.IntersectsWith));
            if (nearest?.Color != color)
            {
                layers.Add(nearest = new Layer(color, [], []));
            }

            nearest.Bounds.Add(bounds);
            nearest.Paths.Add(pathOf(corners));
        }

        // A hairline of each shard's own colour hides the seams between them.
        return document(
            layers.Select(layer => $"""<path fill="{layer.Color}" stroke="{layer.Color}" d="{string.Concat(layer.Paths)}"/>"""));
    }

    /// <summary>White, with an ink outline.</summary>
    public string Silhouette() => document([$"""<path fill="#FFF" fill-rule="evenodd" stroke="#FFF" stroke-width="5" d="{outline()}"/>"""]);

    [GeneratedRegex(@"\.\d+")]
    private static partial Regex fractions();

    /// <summary>
    /// Brightness runs from 0.68 for a face turned from the sun to 1.1 for one turned straight to
    /// it. Glow draws it towards 1, which it reaches at 255.
    /// </summary>
    private static string colorOf(Shard i_Shard)
    {
        float light = Shade + Sunlight * MathF.Max(Vector3.Dot(i_Shard.Normal, s_ToSun), 0f);
        Paint lit = i_Shard.Paint.Shaded(float.Lerp(light, 1f, i_Shard.Paint.Glow / (float)byte.MaxValue));
        return $"#{lit.R:X2}{lit.G:X2}{lit.B:X2}";
    }

    private static string pathOf(SKPoint[] i_Corners) =>
        "M" + string.Join(' ', i_Corners.Select(at => string.Create(CultureInfo.InvariantCulture, $"{at.X:0} {at.Y:0}"))) + "z";

    private static SKPath polygon(SKPoint[] i_Corners) => SKPath.ParseSvgPathData(pathOf(i_Corners));

    /// <summary>
    /// Flips y, which points down in SVG. Rounding here puts corners that shards share on the same
    /// grid point.
    /// </summary>
    private SKPoint[] project(Shard i_Shard) =>
    [
        .. i_Shard.Corners.Select(corner => (corner.XY() - m_Middle) * m_Scale)
            .Select(at => new SKPoint(MathF.Round(Width / 2f + at.X), MathF.Round(Height / 2f - at.Y))),
    ];

    /// <summary>Leaves out the shards that later ones cover.</summary>
    private List<Shard> inSight(IEnumerable<Shard> i_BackToFront)
    {
        // Goes from front to back, so that the region holds what nearer shards cover; inserting at
        // the start restores the painter's order. Shards that rounding has flattened to nothing
        // are dropped as well.
        List<Shard> seen = [];
        using var covered = new SKRegion();
        foreach (Shard shard in i_BackToFront.Reverse())
        {
            using SKPath path = polygon(project(shard));
            using var area = new SKRegion(path);
            if (!area.IsEmpty && !covered.Contains(area))
            {
                seen.Insert(0, shard);
                covered.Op(area, SKRegionOperation.Union);
            }
        }

        return seen;
    }

    /// <summary>
    /// Unites the shards as they are projected. Edges may cross between grid points, so decimals
    /// are cut off, not rounded: 12.7 becomes 12.
    /// </summary>
    private string outline()
    {
        using var union = new SKPath.OpBuilder();
        foreach (Shard shard in m_Shards)
        {
            using SKPath path = polygon(project(shard));
            union.Add(path, SKPathOp.Union);
        }

        using var whole = new SKPath();
        return union.Resolve(whole)
            ? fractions().Replace(whole.ToSvgPathData(), "")
            : throw new RefusalException("The faces of a model do not unite into one outline.");
    }

    /// <summary>
    /// The ink comes first, so that the paths after it hide its inner half and leave a rim.
    /// </summary>
    private string document(IEnumerable<string> i_Paths) => string.Create(CultureInfo.InvariantCulture, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width / 4}" height="{Height / 4}" viewBox="0 0 {Width} {Height}">
        <g stroke-linejoin="round" stroke-width="1.5">
        <path fill="{Ink}" fill-rule="evenodd" stroke="{Ink}" stroke-width="{InkWidth}" d="{outline()}"/>
        {string.Join('\n', i_Paths)}
        </g>
        </svg>

        """);

    private sealed record Layer(string Color, List<SKRect> Bounds, List<string> Paths);
}
