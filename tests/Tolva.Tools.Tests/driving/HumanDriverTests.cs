using Tolva.Game.Vehicles;

namespace Tolva.Tools.Tests;

/// <summary>The human driver sees only the picture of a 1280×720 window, and its hands are slow.</summary>
public sealed class HumanDriverTests
{
    [Fact]
    public void ItSeesTheFirstSwitchBackOfCarParkFromTheStartButNotTheSecond()
    {
        using var game = TestGame.Start();
        game.StartRace(level: 13);
        var sight = new Sight(new Recollection());
        sight.Look();

        Assert.InRange(sight.View.Width / (sight.View.Top - sight.View.Bottom), 1.5f, 2.1f);
        Assert.Equal(sight.View.Width, sight.Ground.Length * 0.5f, 0.5f);
        SeenPiece piece = Assert.Single(sight.Pieces);
        Assert.Equal(ePieceLook.SwitchBack, piece.Look);
        Assert.InRange(piece.At.X, sight.View.Left, sight.View.Right);
    }

    [Fact]
    public void ItWinsTheFirstLevelHoldingEachPedalAtLeastAnEighthOfASecondAndAnswersNoSoonerThanItsReaction()
    {
        using var game = TestGame.Start();
        game.StartRace(level: 1);
        var driver = new Recorder(new HumanDriver(0.4f, i_Seed: 5));

        RaceResult result = new Playthrough(game.Loop).Drive(driver);

        Assert.Equal(RaceResult.Finished, result.Result);
        Assert.All(driver.Holds.Skip(1).SkipLast(1), seconds => Assert.True(seconds >= 0.12f - 0.001f, $"{seconds} s"));
        Assert.True(driver.FirstPress >= 0.4f * 0.8f, $"the first press came after {driver.FirstPress} s");
    }

    /// <summary>Keeps how long each pedal, or none, was held.</summary>
    private sealed class Recorder(IDriver i_Driver) : IDriver
    {
        private Pedal m_Last;
        private float m_Since;
        private float m_Time;

        public List<float> Holds { get; } = [];

        public float FirstPress { get; private set; } = float.NaN;

        public Pedal Choose(Player i_Vehicle)
        {
            Pedal pedal = i_Driver.Choose(i_Vehicle);
            m_Time += Playthrough.FrameTime;
            if (pedal != m_Last)
            {
                Holds.Add(m_Time - m_Since);
                (m_Last, m_Since) = (pedal, m_Time);
                FirstPress = float.IsNaN(FirstPress) ? m_Time : FirstPress;
            }

            return pedal;
        }
    }
}
