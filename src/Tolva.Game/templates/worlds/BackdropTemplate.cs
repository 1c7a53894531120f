/*
 * Builds the node tree of one world's background. Land, both skies and the weather share one
 * layer, while scenery, lights and clouds each get a layer of their own, with copies of one mesh
 * side by side along x. What belongs to day or to night hangs in the tree and is also listed for
 * the Backdrop component.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>Puts a world's land, scenery and skies together.</summary>
internal static class BackdropTemplate
{
    /// <summary>How far the widest window sees to either side, for each metre of depth.</summary>
    private const float ViewReach = 1.3f;

    /// <summary>Allows for the camera's distance from the road, and for scenery that sticks out of its period.</summary>
    private const float ViewMargin = 70f;

    /// <summary>The land begins behind the track's ground.</summary>
    private const float NearestLand = 10f;

    /// <summary>The share of haze in even the nearest scenery, so that none of it is taken for track.</summary>
    private const float Veil = 0.23f;

    public static SceneObject Build(TWorldStyle i_World)
    {
        SceneObject root = Node("Background").Holding(
            Node("Land and Sky").With(new BackdropLayer()).Holding(
                Node("Land").With(new MeshDisplay(land(i_World.Floor)) { CastsShadow = false, IsFloor = true }),
                sky("Day", i_World, i_World.DrawDay).As(out SceneObject day),
                sky("Night", i_World, i_World.DrawNight).As(out SceneObject night),
                i_World.Weather().At(0f, i_World.EyeHeight)));

        // The skies open the two lists; lights join the night's and clouds the day's. Veiled
        // scenery goes in neither.
        List<SceneObject> byDay = [day], byNight = [night];
        foreach (SceneryLayer layer in i_World.Scenery())
        {
            root.Holding(repeated("Scenery", layer, veiled(layer.Model.Build(), i_World.Haze), Material.Lit));
            // The pattern turns down a null or empty mesh, so a layer without lights gets no node.
            if (layer.Lights.Build() is { VertexCount: > 0 } lights)
            {
                byNight.Add(repeated("Lights", layer, lights, Material.Radiant));
                root.Holding(byNight[^1]);
            }
        }

        // Both heights are counted from the eye, but the tree's origin lies on the land, hence the
        // added eye height.
        SceneryLayer clouds = SceneryLayer.Clouds(i_World.EyeHeight + 26f, i_World.EyeHeight + 66f);
        byDay.Add(repeated("Clouds", clouds, clouds.Model.Build(), Material.Lit));
        return root.Holding(byDay[^1])
            .With(new Backdrop { m_EyeHeight = i_World.EyeHeight, m_ByDay = [.. byDay], m_ByNight = [.. byNight] });
    }

    /// <summary>
    /// Overwrites the paints of the mesh it is given and returns that same mesh, so it must get one
    /// that nothing else uses.
    /// </summary>
    private static Mesh veiled(Mesh i_Scenery, Paint i_Haze)
    {
        i_Scenery.Paints = Array.ConvertAll(i_Scenery.Paints, paint => Paint.Mix(paint, i_Haze, Veil));
        return i_Scenery;
    }

    private static Mesh land(Paint i_Paint)
    {
        // Half the width seen at the horizon. Nearer land needs less, so a plain rectangle covers
        // the view.
        const float Reach = ViewReach * SkyModel.Distance;
        const float Horizon = SkyModel.Distance;
        return new MeshBuilder()
            .Quad(new(-Reach, 0f, NearestLand), new(-Reach, 0f, Horizon), new(Reach, 0f, Horizon), new(Reach, 0f, NearestLand), i_Paint)
            .Build("Land");
    }

    private static SceneObject sky(string i_Name, TWorldStyle i_World, Action<SkyModel> i_Draw)
    {
        var model = new SkyModel();
        i_Draw(model);
        return shown(i_Name, model.Build(), Material.Radiant).At(0f, i_World.EyeHeight, SkyModel.Distance);
    }

    private static SceneObject repeated(string i_Name, SceneryLayer i_Layer, Mesh i_Mesh, Material i_Material)
    {
        // Rounded up so that the copies outreach the view. A depth of 100 and a period of 60 give
        // (130 + 70) / 60 = 3.3, so 4 to each side and 9 in all.
        int toEachSide = (int)MathF.Ceiling((ViewReach * i_Layer.Depth + ViewMargin) / i_Layer.Period);
        // The copies stand exactly m_Period apart, so the row looks the same after a shift by one
        // period.
        return Node(i_Name).With(new BackdropLayer { m_Period = i_Layer.Period }).Holding(
            Enumerable.Range(-toEachSide, 2 * toEachSide + 1).Select(i => shown("Period", i_Mesh, i_Material).At(i * i_Layer.Period, 0f)));
    }

    private static SceneObject shown(string i_Name, Mesh i_Mesh, Material? i_Material = null) =>
        Node(i_Name).With(new MeshDisplay(i_Mesh, i_Material) { CastsShadow = false });
}
