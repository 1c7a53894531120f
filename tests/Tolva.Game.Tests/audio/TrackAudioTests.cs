/*
 * Counts the looping voices that reach a recording audio device off-centre and with some gain, to
 * show that a fan and a booster are heard in the race, silent in the pause and heard again after
 * it.
 */
using Tolva.Game.Levels;
using Tolva.Game.Screens;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class TrackAudioTests
{
    [Fact]
    public void TheTrackFallsSilentInThePauseAndIsHeardAgainAfterIt()
    {
        var device = new RecordingAudioDevice();
        using var game = TestGame.Start(configure: options => options with { AudioDevice = device });
        game.UseLevel(Flat(15f).WithProp(new FanPropData(), 12f, 20f), new BoosterSection(), Flat(30f));
        game.StartRace();
        game.Seconds(1f);

        // Nothing else comes from one side.
        int heard() => device.Voices.Values.Count(voice => voice is { Loops: true, Pan: not 0f, Gain: > 0f });
        // One voice for the fan and one for the booster; the same count must return after
        // Continue.
        Assert.Equal(2, heard());

        game.Press(Key.Escape);
        game.AwaitScreen<Screen_Pause>();
        Assert.Equal(0, heard());

        game.Click("Screen_Pause/Continue");
        Assert.Equal(2, heard());
    }
}
