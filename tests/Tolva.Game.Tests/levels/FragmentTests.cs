/*
 * Checks how stocked fragments are picked and joined into a track, and how chunk data is turned
 * into fragments. The stock helper replaces the fragment list in the shared GameConfig and
 * rebuilds its containers; FragmentBuilder then draws from that list, so stock has to run before
 * Draw or GetFragmentFromEditor. The start and main helpers wrap a single section each, which lets
 * a test recognise the picked fragment from the track. The conversion test instead fills a
 * SectionFragmentEditor of its own.
 */
using Tolva.Game.Levels;
using static Tolva.Game.Levels.eFragmentDifficulty;
using static Tolva.Testing.Track;
using Feature = Tolva.Game.Levels.FragmentBuilder.eTypes;

namespace Tolva.Game.Tests;

/// <summary>Fragments are told apart by their widths.</summary>
public sealed class FragmentTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();

    /// <summary>
    /// The chunk count includes the start, so limits of 0 still give one fragment, and a least of 3
    /// wins over a most of 2. Width 11 is the Normal start; 23 and 25 are the main fragments whose
    /// ratings have the values 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 11f })]
    [InlineData(3, 2, new[] { 11f, 23f, 25f })]
    public void ChunksFollowTheDifficultyCurveToAFinishLine(int i_Least, int i_Most, float[] i_Widths)
    {
        IEnumerable<SectionFragments> mains = Enum.GetValues<eFragmentDifficulty>().Select(rating => main(rating, Flat(20f + (int)rating)));
        stock([start(Easy, Flat(10f)), start(Normal, Flat(11f)), .. mains]);

        List<TSection> track = new FragmentBuilder { MinMaxChunk = new IntVector2(i_Least, i_Most) }.Draw(new NoiseConfig());

        Assert.Equal(i_Widths, track[..^1].Select(section => section.EndPos.X - section.StartPos.X));
        Assert.IsType<CheckpointSection>(track[^1]);
    }

    /// <summary>
    /// The first row has everything it needs and takes Hard. Without RopeBridge the slack bridge is
    /// out and the pick drops to Normal; without Ravine both ravines are out and it climbs to
    /// VeryHard, passing over the flat Easy one. When no stocked fragment has the allowed feature,
    /// the flat one is what remains.
    /// </summary>
    [Theory]
    [InlineData(Feature.Ravine | Feature.RopeBridge | Feature.LoopDouble, 3, Hard)]
    [InlineData(Feature.Ravine | Feature.LoopDouble, 3, Normal)]
    [InlineData(Feature.RopeBridge | Feature.LoopDouble, 3, VeryHard)]
    [InlineData(Feature.LoopStandard, 3, Easy)]
    [InlineData(Feature.Ravine | Feature.RopeBridge | Feature.LoopDouble, 7, VeryHard)]
    public void ThePickFallsBackToEasierAndThenToHarderFragments(Feature i_Allowed, int i_Difficulty, eFragmentDifficulty i_Picked)
    {
        stock(
            main(Easy, Flat(20f)),
            main(Normal, Ravine(eBridgeType.Off, 10f)),
            main(Hard, Ravine(eBridgeType.Slack, 20f)),
            main(VeryHard, new LoopSection { LoopType = eLoopType.Double }));

        SectionFragments picked = new FragmentBuilder { PossibleTypes = i_Allowed }.GetFragmentFromEditor(0.99f, i_Difficulty, false, null);

        Assert.Equal(i_Picked, picked.Difficulty);
    }

    [Fact]
    public void FuelIsThinnedOnCopiesAndNoFragmentFollowsItself()
    {
        TSection opening = Flat(400f).WithFuel(150f, 0f).WithFuel(250f, 0f).WithFuel(350f, 0f);
        TSection canned = Flat(300f).WithFuel(250f, 0f).WithFuel(300f, 0f);
        stock(start(Normal, opening), main(Normal, canned), main(Medium, Flat(50f)));
        var settings = new FragmentBuilder { MinMaxChunk = new IntVector2(4, 4), DifficultyCurve = Curve.Through((0f, 1f)) };

        List<TSection> track = settings.Draw(new NoiseConfig());

        // Four fragments and the checkpoint at 1050. The canned section appears twice, with the 50
        // wide one in between.
        Assert.Equal([0f, 400f, 700f, 750f, 1050f], track.Select(section => section.StartPos.X));
        // Before thinning the cans stand at 150, 250, 350, 650, 700, 1000 and 1050. Those left are
        // 350 apart, counted from the track's start; the ones at 650 and 1000 go because they come
        // only 300 after the last one kept.
        Assert.Equal([350f, 700f, 1050f], track.SelectMany(section => section.Fuels.Select(can => section.ToWorld(can.Position).X)));
        // The stocked sections still hold all their cans, so a later draw starts from full ones.
        Assert.Equal((3, 2), (opening.Fuels.Length, canned.Fuels.Length));
    }

    [Fact]
    public void ChunksBecomeNamedFragmentsOfTheGamesOwnKinds()
    {
        var chunks = (ChunkCopyData)Content.Parse("""
            { "Levels": [{ "LevelName": "Desert_Start_Hills_02", "Difficulty": "Hard", "Sections": [
              { "Type": "Checkpoint", "Coins": [{}] },
              { "Type": "PowerPulley" },
              { "Type": "Ravine", "BridgeType": "Crumble", "RavineWidth": 12, "CrumbleDelay": 1.5,
                "Coins": [{ "Size": "Large" }], "Props": [{ "Type": "Trailer" }, { "Type": "Fan", "Rotation": 90 }] }] }] }
            """u8, typeof(ChunkCopyData), "chunks");
        var store = new SectionFragmentEditor();

        store.loadFragments(chunks);

        m_Game.ExpectLogged(LogLevel.Error, "No Power Pullet");
        List<TSection> sections = store.GetFragment(0).GetSections();
        // The Start in the level name sets IsStart and moves into the title's prefix, the leading
        // Desert is dropped and the difficulty is put in.
        Assert.Equal(("FragmentStart_Hard_Hills_02", true), (store.GetFragment(0).Title, store.GetFragment(0).IsStart));
        // The checkpoint's coin is dropped on conversion.
        Assert.Empty(Assert.IsType<CheckpointSection>(sections[0]).Coins);
        // PowerPulley logs the error above and becomes a FlipFlapsSection, so the sections after
        // it keep their places.
        Assert.IsType<FlipFlapsSection>(sections[1]);
        RavineSection ravine = Assert.IsType<RavineSection>(sections[2]);
        // The delay of 1.5 in the data comes out as 0.4, while the width is taken over as it is.
        Assert.Equal((eBridgeType.Crumble, 12f, 0.4f), (ravine.BridgeType, ravine.RavineWidth, ravine.CrumbleDelay));
        Assert.Equal(eCoinType.Large, Assert.Single(ravine.Coins).Type);
        // The Trailer yields no prop, so only the fan is left.
        Assert.Equal(90f, Assert.IsType<FanPropData>(Assert.Single(ravine.Props)).Rotation);

        var captured = new LevelCopyData.LevelData { Sections = chunks.Levels[0].Sections };
        // The details are taken from the raw data, so the checkpoint's coin still counts 5 and the
        // Trailer is still among the two types. Section 1 has neither coins nor props and gets no
        // entry.
        Assert.Equal([(0, 5, 0), (2, 20, 2)], captured.m_Details.Select(entry => (entry.Index, entry.CoinValue, entry.Types.Count)));
    }

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The containers are built from the list, so preloadContainers has to follow the assignment.
    /// </summary>
    private static void stock(params List<SectionFragments> i_Fragments)
    {
        GameConfig.Instance.Levels.Fragments.m_Fragments = i_Fragments;
        GameConfig.Instance.Levels.Fragments.preloadContainers();
    }

    private static SectionFragments start(eFragmentDifficulty i_Difficulty, TSection i_Section) =>
        main(i_Difficulty, i_Section, i_IsStart: true);

    private static SectionFragments main(eFragmentDifficulty i_Difficulty, TSection i_Section, bool i_IsStart = false)
    {
        var fragment = new SectionFragments { Difficulty = i_Difficulty, IsStart = i_IsStart };
        fragment.SetSections([i_Section]);
        return fragment;
    }
}
