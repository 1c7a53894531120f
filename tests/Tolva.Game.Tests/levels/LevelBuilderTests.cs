/*
 * Lays out levels from hand-made sections and checks where the pieces, triggers, coins and props
 * end up. The constructor swaps templates of the Canyon world for bare nodes, and a test adds
 * whichever others it needs before it calls build. That helper passes the sections to the game as
 * a level and returns the World object under the level's root, which the tests search by name or
 * component. Sections are joined end to end from x = 0, so the expected positions are sums of the
 * widths before them.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

/// <summary>Builds with bare stand-ins for the world's track pieces, so that only the layout is under test.</summary>
public sealed class LevelBuilderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game has started before the world data is
    /// fetched below.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Start();
    private readonly WorldData m_World = LevelUtils.GetWorldData(eWorldType.Canyon);

    public LevelBuilderTests()
    {
        GameConfig.Instance.GamePlay.Worlds.m_RavineOffsets = [];
        m_World.Ravine = bare("Edge");
        m_World.BridgeSection = bare("Plank", new Body(), new BoxCollider(), new HingeJoint(), new BridgeSectionSectionObject());
        m_World.BridgeCrumble = bare("Piece", new BridgeCrumbleSectionObject());
        m_World.BridgePlatform = bare("Platform", new PlatformBridgeSectionObject());
    }

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The planks span the ravine less 0.3 at each side, so a width of 10 leaves 9.4, and each
    /// begun unit of length takes one plank: 10 here. With a drop of 4 the slope is about 10.2 long
    /// and takes 11. A droopy bridge gets one more than the flat span needs.
    /// </summary>
    [Theory]
    [InlineData(eBridgeType.Taut, 10f, 0f, 10)]
    [InlineData(eBridgeType.Slack, 10f, 0f, 10)]
    [InlineData(eBridgeType.Droopy, 10f, 0f, 11)]
    [InlineData(eBridgeType.Taut, 10f, -4f, 11)]
    public void ARopeBridgeIsAChainOfPlanksAlongItsSlopeBetweenTwoAnchors(eBridgeType i_Kind, float i_Width, float i_Rise, int i_Planks)
    {
        // Spare pieces of the pool are inactive and not returned, so the length counts the
        // bridge's own pieces.
        BridgeSectionSectionObject[] chain = build(Ravine(i_Kind, i_Width, i_Rise)).GetAllBelow<BridgeSectionSectionObject>();

        Assert.Equal(i_Planks + 2, chain.Length);
        // Each piece's hinge holds the body of the next one. The last piece has no next, which is
        // why its hinge is off.
        Assert.Equal(chain[1..].Select(piece => piece.Body), chain[..^1].Select(piece => piece.HingeJoint.ConnectedBody));
        Assert.All([chain[0], chain[^1]], end => Assert.Equal((BodyKind.Kinematic, false), (end.Body.Kind, end.Collider.IsEnabled)));
        Assert.False(chain[^1].HingeJoint.IsEnabled);
        Assert.All(chain[1..^1], plank => Assert.Equal(new Vector2(9.4f, i_Rise).Angle(), plank.Transform.Right.XY().Angle(), 0.01f));
        // The last plank's right end must stop 0.3 short of the far edge, at that edge's height.
        Assert.Equal(0f, Vector3.Distance(new Vector3(9.7f, i_Rise, 0f), chain[^2].Transform.ToWorld(Vector3.UnitX / 2f)), 0.001f);
    }

    /// <summary>
    /// A crumbling bridge gets no piece at 2.5, one at 3.1 and ten at 13.1, while a platform spans
    /// 20 with a single piece.
    /// </summary>
    [Theory]
    [InlineData(eBridgeType.Taut, 5.5f, 0)]
    [InlineData(eBridgeType.Crumble, 2.5f, 0)]
    [InlineData(eBridgeType.Crumble, 3.1f, 1)]
    [InlineData(eBridgeType.Crumble, 13.1f, 10)]
    [InlineData(eBridgeType.Platform, 20f, 1)]
    public void ABridgeHasAsManyPiecesAsFitItsRavine(eBridgeType i_Kind, float i_Width, int i_Pieces) =>
        Assert.Equal(i_Pieces, build(Ravine(i_Kind, i_Width)).GetAllBelow<TSectionObject>().Length);

    [Fact]
    public void EachRopeBridgeHasARowOfThePoolAndLeavesItsSparePiecesInactive()
    {
        SceneObject pool = build(Ravine(eBridgeType.Taut, 10f), Ravine(eBridgeType.Slack, 30f)).FindChild("Bridge Section Parent")!;

        // Rows are 45 pieces long. The first bridge uses 10 planks and 2 anchors, the second 31
        // planks and 2 anchors.
        Assert.Equal([12, 33], pool.Children.Chunk(45).Select(row => row.Count(piece => piece.IsActive)));
        // Piece 45 opens the second row, 0.2 before the second ravine's left edge at x = 10.
        Assert.Equal(9.8f, pool.Children[45].Transform.Position.X, 0.001f);
    }

    /// <summary>
    /// The line lies 10 below the lower edge and is at most 10 higher at the other side. For a rise
    /// of -40 that gives -50 at the far side and -40 at the near one; for a rise of 40 it gives -10
    /// and 0. A droopy bridge wider than 30 pushes it down by another 10.
    /// </summary>
    [Theory]
    [InlineData(eBridgeType.Off, 20f, -40f, -40f, -50f)]
    [InlineData(eBridgeType.Off, 20f, 40f, -10f, 0f)]
    [InlineData(eBridgeType.Droopy, 30f, 0f, -10f, -10f)]
    [InlineData(eBridgeType.Droopy, 31f, 0f, -20f, -20f)]
    [InlineData(eBridgeType.Platform, 20f, 0f, -10f, -10f)]
    public void TheDeathTriggerKeepsClearOfJumpsAndBridges(eBridgeType i_Kind, float i_Width, float i_Rise, float i_Near, float i_Far)
    {
        SceneObject world = build(Ravine(i_Kind, i_Width, i_Rise));

        var trigger = world.FindChild("Ravine Trigger Parent/Ravine Death Trigger")!.Require<EdgeCollider>();
        Assert.Equal([new(0f, i_Near), new(i_Width, i_Far)], trigger.Points);
        Assert.Equal(i_Kind != eBridgeType.Platform, trigger.IsEnabled);
        // The far edge is the same template mirrored by a negative X scale.
        Assert.Equal([1f, -1f], world.Children.Where(child => child.Name == "Edge").Select(edge => edge.Transform.LocalScale.X));
    }

    /// <summary>
    /// The second hill joins at (20, -4) and its first key is (2, 3). The coin at (12, 4) is (10,
    /// 1) from that key and lands on (30, -3); the log at (22, 5) lands on (40, -2). The hill is 30
    /// wide, so the loop starts at x = 50.
    /// </summary>
    [Fact]
    public void ThingsStandRelativeToTheFirstKeyOfTheirSection()
    {
        m_World.LoopStandard = bare("Loop", new StandardLoopSectionObject());
        m_World.m_Props = [new() { Type = ePropType.Log, Prop = bare("Log", new LogProp()) }];

        SceneObject world = build(
            Hill((0f, 0f), (20f, -4f)),
            Hill((2f, 3f), (32f, 3f)).WithCoin(12f, 4f).WithProp(new LogPropData { Rotation = 30f, TriggerDistance = -3f }, 22f, 5f),
            new LoopSection());

        Assert.Equal(new Vector3(30f, -3f, 0f), world.GetBelow<CoinCollectable>()!.Transform.Position);
        LogProp log = world.GetBelow<LogProp>()!;
        Assert.Equal((new Vector3(40f, -2f, 0f), -3f, eLayer.PlayerOnly), (log.Transform.Position, log.TriggerDistance, log.Layer));
        Assert.Equal(30f, log.Transform.EulerAngles.Z, 0.01f);
        LoopSectionObject loop = world.GetBelow<LoopSectionObject>()!;
        Assert.Equal((new Vector3(50f, -4f, 0f), 88f), (loop.StartPos, MathF.Round(loop.EndPos.X)));
        Assert.Null(world.GetBelow<Tile>());
    }

    [Fact]
    public void LoopsOfMixedKindsEachLearnTheirOwnSection()
    {
        m_World.LoopStandard = bare("Standard", new StandardLoopSectionObject());
        m_World.LoopDouble = bare("Double", new DoubleLoopSectionObject());
        m_World.LoopSplit = bare("Split");

        SceneObject world = build(
            new LoopSection { LoopType = eLoopType.Double }, new LoopSection { LoopType = eLoopType.Split }, new LoopSection());

        // The double loop is 47.55 wide, and that is where the split one begins.
        Assert.Equal(47.55f, world.FindChild("Split")!.Transform.Position.X);
        // The standard loop is found before the double one although it comes last on the track, so
        // loops cannot be matched to sections by the order they are found in. The split template
        // has no LoopSectionObject and must not shift the match.
        Assert.Equal([106f, 48f], world.GetAllBelow<LoopSectionObject>().Select(loop => MathF.Round(loop.EndPos.X)));
    }

    [Theory]
    [InlineData(5f, false)]
    [InlineData(-5f, true)]
    public void OnlyATrackThatDipsBelowItsStartNeedsTheRaisedStart(float i_Rise, bool i_HasStartLine)
    {
        (m_World.AlwaysUsedRaisedStart, m_World.StartLine) = (false, bare("Raised"));

        // Only the drop to -5 goes below the start height of 0. AlwaysUsedRaisedStart is turned
        // off above so that the slope decides.
        Assert.Equal(i_HasStartLine, build(Hill((0f, 0f), (20f, i_Rise))).FindChild("Raised") is not null);
    }

    [Fact]
    public void AMissingTemplateIsNamedAndLeavesNothingInTheNextBuild()
    {
        m_World.Booster = null;

        // The ravine stands ahead of the booster so that there are edges to leave behind when the
        // booster's template is found missing.
        var failure = Assert.Throws<MissingTemplateException>(() => build(Ravine(eBridgeType.Off, 5f), new BoosterSection()));

        Assert.Equal("The world Canyon has no template for Booster.", failure.Message);
        Assert.Null(build(Flat(10f)).FindChild("Edge"));
    }

    [Fact]
    public void ALevelTakesOverWhatTheDesignerChangedInTheBuilder()
    {
        LevelData level = m_Game.UseLevel(Flat(10f));
        Template before = level.Level;
        LevelBuilderManager.Instance.PreviewFragment([Flat(313.5f).WithCoin(5f), new CheckpointSection()]);

        level.updateConfig();

        Assert.Equal(314f, level.LevelDistance);
        // The level must hold its own config, or later edits in the builder would change it too.
        Assert.NotSame(LevelBuilderManager.Instance.GetNoiseConfig(), level.GetNoiseConfig());
        // The update makes a new template; the one fetched before it stays without the coin.
        Assert.Null(before.Root.GetBelow<CoinCollectable>());
        Assert.NotNull(level.Level.Root.GetBelow<CoinCollectable>());
    }

    private static Template bare(string i_Name, params Component[] i_Components) => new(i_Name, () => Node(i_Name).With(i_Components));

    /// <summary>
    /// The returned object holds the laid pieces, so positions read below it can be compared with
    /// track coordinates.
    /// </summary>
    private SceneObject build(params TSection[] i_Sections) => m_Game.UseLevel(i_Sections).Level.Root.Require<Level>().World;
}
