namespace Tolva.Game.Templates;

/// <summary>The cross-section of a world's ground, from behind the road, over it and down the face that the camera sees.</summary>
internal sealed class GroundProfile(params GroundBand[] i_Bands)
{
    /// <summary>The length of a stripe and of a facet.</summary>
    public const float Step = 1.5f;

    /// <summary>Where the verge behind the road ends.</summary>
    public const float Back = 7.5f;

    /// <summary>How far down the ground reaches.</summary>
    public const float Bottom = -140f;

    private const float Mottling = 0.035f;

    /// <summary>The strips from the road's near edge down.</summary>
    public IEnumerable<GroundBand> Strata => i_Bands.Where(band => band.Y < 0f);

    /// <summary>Draws the section along a path from left to right. It is smooth at both ends, so that any two pieces meet.</summary>
    public void Lay(MeshBuilder i_Model, Vector2[] i_Path)
    {
        Vector2[] stations = [.. i_Path.Zip(i_Path.Skip(1)).SelectMany(leg => divide(leg.First, leg.Second)), i_Path[^1]];
        MeshBuilder facets = i_Model.Mottled(Mottling);
        Vector3[] left = section(stations[0], i_Roughness: 0f);
        float travelled = 0f;
        for (int station = 1; station < stations.Length; station++)
        {
            Vector3[] right = section(stations[station], station < stations.Length - 1 ? 1f : 0f);
            float stride = Vector2.Distance(stations[station - 1], stations[station]);
            bool isStriped = (int)((travelled + stride / 2f) / Step) % 2 == 1;
            for (int i = 0; i < i_Bands.Length; i++)
            {
                GroundBand band = i_Bands[i];
                Paint paint = isStriped ? band.Stripe ?? band.Paint : band.Paint;
                if (band.Roughness == 0f && (i == 0 || i_Bands[i - 1].Roughness == 0f))
                {
                    i_Model.Quad(left[i], right[i], right[i + 1], left[i + 1], paint);
                }
                else if ((station + i) % 2 == 0)
                {
                    facets.Face([left[i], right[i], right[i + 1]], paint).Face([left[i], right[i + 1], left[i + 1]], paint);
                }
                else
                {
                    facets.Face([left[i], right[i], left[i + 1]], paint).Face([right[i], right[i + 1], left[i + 1]], paint);
                }
            }

            (left, travelled) = (right, travelled + stride);
        }
    }

    /// <summary>Closes the ground at the origin with a broken face towards +x, which stands out more the deeper it is.</summary>
    public void Close(MeshBuilder i_Model)
    {
        const int Columns = 6;
        MeshBuilder facets = i_Model.Mottled(2f * Mottling);
        Vector3[] above = row(new GroundBand(-TWorldStyle.RoadHalfWidth, 0f, default));
        foreach (GroundBand band in Strata)
        {
            Vector3[] below = row(band);
            for (int i = 0; i < Columns; i++)
            {
                facets.Face([above[i], above[i + 1], below[i + 1]], band.Paint).Face([above[i], below[i + 1], below[i]], band.Paint);
            }

            above = below;
        }

        static Vector3[] row(GroundBand i_Band) =>
        [
            .. Enumerable.Range(0, Columns + 1).Select(i => new Vector3(
                i == 0 ? 0f : MathF.Min(-0.15f * i_Band.Y, 0.45f) * (1f + stray(i, i_Band.Y)),
                i_Band.Y * (i == 0 ? 1f : 1f + 0.1f * stray(i_Band.Y, i)),
                float.Lerp(i_Band.Z, Back, i / (float)Columns))),
        ];
    }

    private static IEnumerable<Vector2> divide(Vector2 i_From, Vector2 i_To)
    {
        int count = Math.Max((int)MathF.Round(Vector2.Distance(i_From, i_To) / Step), 1);
        return Enumerable.Range(0, count).Select(i => Vector2.Lerp(i_From, i_To, i / (float)count));
    }

    /// <summary>From about −1 to 1, and always the same for the same place.</summary>
    private static float stray(float i_X, float i_Y) => 3.2f * (Noise.Perlin(0.47f * i_X + 0.31f, 3.7f * i_Y + 0.43f) - 0.5f);

    private Vector3[] section(Vector2 i_At, float i_Roughness) =>
    [
        i_At.AtDepth(Back),
        .. i_Bands.Select((band, i) =>
        {
            var offset = new Vector3(0f, band.Y < 0f ? stray(i_At.X, i) : 0f, stray(i_At.X + 40f, i + 20));
            return new Vector3(i_At.X, i_At.Y + band.Y, band.Z) + offset * (band.Roughness * i_Roughness);
        }),
    ];
}
