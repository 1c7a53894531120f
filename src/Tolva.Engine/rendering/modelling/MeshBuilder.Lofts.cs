namespace Tolva.Engine;

// The shapes that are made from an outline. An outline may run either way round: the faces always end up facing out.
// Where a shape takes several paints, they are used in turn.
public sealed partial class MeshBuilder
{
    /// <summary>The cosine of half the sharpest turn at which a corner is still mitred in full.</summary>
    private const float SharpestMitre = 0.35f;

    /// <summary>A skin over cross-sections that have the same number of corners, closed at both ends: hulls, noses, cliffs.</summary>
    /// <param name="i_Paints">One for each band between two sections.</param>
    public MeshBuilder Loft(Vector3[][] i_Sections, params Paint[] i_Paints) =>
        skin(i_Sections, (band, _) => i_Paints[band % i_Paints.Length], i_IsCapped: true);

    /// <summary>A side view, concave or not, made thick along z about z = 0: bodywork, mudguards, signs, skylines.</summary>
    /// <param name="i_Bevel">How much is cut off the edges of both flanks. Keep it well under the outline's shortest side.</param>
    /// <param name="i_Rim">The paint of the band between the flanks, when it differs.</param>
    public MeshBuilder Extrude(Vector2[] i_Outline, float i_Depth, Paint i_Paint, float i_Bevel = 0f, Paint? i_Rim = null)
    {
        float half = i_Depth * 0.5f;
        Vector2[] flank = inset(i_Outline, i_Bevel);
        Vector3[][] sections = [at(flank, -half), at(i_Outline, i_Bevel - half), at(i_Outline, half - i_Bevel), at(flank, half)];
        return Loft(sections, i_Paint, i_Rim ?? i_Paint, i_Paint);

        static Vector3[] at(Vector2[] i_Points, float i_Z) => [.. i_Points.Select(point => point.AtDepth(i_Z))];
    }

    /// <summary>A profile of (radius, height) points spun about y: barrels, trees, towers; wheels after <c>Turned(90, 0, 0)</c>.</summary>
    /// <remarks>Both ends are closed, unless the profile returns to its first point and so makes a ring.</remarks>
    /// <param name="i_Paints">One for each step of the profile.</param>
    public MeshBuilder Lathe(Vector2[] i_Profile, int i_Sides, params Paint[] i_Paints)
    {
        Vector3[][] rings =
            [.. i_Profile.Select(point => circle(point.X, i_Sides).Select(at => new Vector3(at.X, point.Y, at.Y)).ToArray())];
        return skin(rings, (band, _) => i_Paints[band % i_Paints.Length], i_IsCapped: i_Profile[0] != i_Profile[^1]);
    }

    /// <summary>A cross-section drawn along a path, with mitred bends: rails, kerbs, roads in layers.</summary>
    /// <param name="i_Section">For a path that sets off along +x, its x is the depth and its y the height.</param>
    /// <param name="i_Paints">One for each side of the section.</param>
    public MeshBuilder Sweep(Vector3[] i_Path, Vector2[] i_Section, params Paint[] i_Paints)
    {
        var sections = new Vector3[i_Path.Length][];
        sections[0] = across(i_Path[0], i_Path[1], i_Section);
        for (int i = 1; i < i_Path.Length; i++)
        {
            Vector3 joint = i_Path[i];
            Vector3 heading = (joint - i_Path[i - 1]).Normalized();
            Vector3 mitre = i + 1 < i_Path.Length ? (heading + (i_Path[i + 1] - joint).Normalized()).Normalized() : heading;
            float slant = MathF.Max(Vector3.Dot(heading, mitre), SharpestMitre);
            sections[i] = [.. sections[i - 1].Select(point => point + heading * (Vector3.Dot(joint - point, mitre) / slant))];
        }

        return skin(sections, (_, side) => i_Paints[side % i_Paints.Length], i_IsCapped: true);
    }

    /// <summary>A pipe through points: roll cages, exhausts, branches, ropes.</summary>
    public MeshBuilder Tube(Vector3[] i_Path, float i_Radius, Paint i_Paint, int i_Sides = 6) =>
        Sweep(i_Path, circle(i_Radius, i_Sides), i_Paint);

    /// <summary>A regular polygon that stands on a side.</summary>
    private static Vector2[] circle(float i_Radius, int i_Sides) =>
        [.. Enumerable.Range(0, i_Sides).Select(i => Maths.Direction((i + 0.5f) * 360f / i_Sides - 90f) * i_Radius)];

    /// <summary>A section placed at a point, square to the way to the next, with its x as near to +z as it can be.</summary>
    private static Vector3[] across(Vector3 i_Point, Vector3 i_Next, Vector2[] i_Section)
    {
        Quaternion frame = Rotations.Facing(i_Next - i_Point, Vector3.UnitZ);
        return [.. i_Section.Select(point => i_Point + frame.Rotate(new Vector3(point.Y, point.X, 0f)))];
    }

    private static Vector2[] inset(Vector2[] i_Outline, float i_Distance)
    {
        float inward = Facet.AreaOf([.. i_Outline.Select(point => point.AtDepth())]).Z > 0f ? 90f : -90f;
        return [.. i_Outline.Select((point, i) =>
        {
            Vector2 before = (point - i_Outline[(i + i_Outline.Length - 1) % i_Outline.Length]).Normalized();
            Vector2 along = (before + (i_Outline[(i + 1) % i_Outline.Length] - point).Normalized()).Normalized();
            return point + along.Rotated(inward) * (i_Distance / MathF.Max(Vector2.Dot(before, along), SharpestMitre));
        })];
    }

    /// <param name="i_Paint">From the band and the side. An end has the paint of the first side of its band.</param>
    private MeshBuilder skin(Vector3[][] i_Sections, Func<int, int, Paint> i_Paint, bool i_IsCapped)
    {
        List<(Vector3[] Corners, Paint Paint)> faces = [];
        for (int band = 0; band + 1 < i_Sections.Length; band++)
        {
            (Vector3[] near, Vector3[] far) = (i_Sections[band], i_Sections[band + 1]);
            for (int side = 0; side < near.Length; side++)
            {
                int next = (side + 1) % near.Length;
                faces.Add(([near[side], near[next], far[next], far[side]], i_Paint(band, side)));
            }
        }

        if (i_IsCapped)
        {
            faces.Add(([.. Enumerable.Reverse(i_Sections[0])], i_Paint(0, 0)));
            faces.Add(([.. i_Sections[^1]], i_Paint(i_Sections.Length - 2, 0)));
        }

        // The volume that the faces enclose comes out negative when they face in.
        bool isInsideOut = faces.Sum(face => Vector3.Dot(face.Corners[0] - i_Sections[0][0], Facet.AreaOf(face.Corners))) < 0f;
        foreach ((Vector3[] corners, Paint paint) in faces)
        {
            Face(isInsideOut ? [.. Enumerable.Reverse(corners)] : corners, paint);
        }

        return this;
    }
}
