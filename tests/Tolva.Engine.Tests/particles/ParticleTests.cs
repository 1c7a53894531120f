/*
 * Checks how many particles live at a given time and where they fly. Each test puts an emitter on
 * a fresh object, lets the loop run and reads the emitter's count or one particle's look. The
 * waits within a test add up, since the clock is never set back.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestLoop m_Loop = new();

    public void Dispose() => m_Loop.Dispose();

    [Fact]
    public void ABurstPlaysOutOnceAndThenLeavesTheStage()
    {
        ParticleEmitter blast = add(new() { IsLooping = false, Duration = 0.5f, Bursts = [new(10), new(5, 0.3f)], StartLifetime = 1f });
        // The readings fall at 0.1, 0.9, 1.1 and 1.4 seconds. Ten particles start at 0 and five at
        // 0.3, each living one second, so the ten are gone by 1.1 and the five by 1.3.
        int[] counts = [.. new[] { 0.1f, 0.8f, 0.2f, 0.3f }.Select(seconds => countAfter(blast, seconds))];

        Assert.Equal([10, 15, 5, 0], counts);
        Assert.Empty(Stage.Current.Emitters);

        blast.Play();
        Assert.Equal(10, countAfter(blast, 0.1f));
        blast.SceneObject.SetActive(false);
        Assert.Equal(0, countAfter(blast, 0.5f));
    }

    [Theory]
    [InlineData(1f / 240f)]
    [InlineData(0.1f)]
    public void TheRateHoldsAtAnyFrameTimeAndTheTapLetsParticlesLiveOn(float i_FrameTime)
    {
        m_Loop.FrameTime = i_FrameTime;
        ParticleEmitter smoke = add(new() { Rate = 40f, StartLifetime = 2f });
        // 40 a second, each living 2 seconds, settle at 80.
        Assert.InRange(countAfter(smoke, 3f), 79, 81);

        smoke.IsEmitting = false;

        // One second after the tap is closed, the younger half is still alive.
        Assert.InRange(countAfter(smoke, 1f), 39, 41);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 7f)]
    public void AParticleFliesFallsAndStaysBehindOnlyInWorldSpace(bool i_IsInWorldSpace, float i_Depth)
    {
        var shape = EmitterShape.Cone(Vector3.UnitY, 0f);
        ParticleEmitter spark = add(new() { Bursts = [new(1)], Shape = shape, StartSpeed = 4f, Gravity = 8f });
        spark.IsInWorldSpace = i_IsInWorldSpace;
        spark.SceneObject.Turned(0f, 0f, 90f);
        m_Loop.Frames();

        spark.SceneObject.At(0f, 0f, 7f);
        m_Loop.Seconds(0.5f);

        // The quarter turn makes the cone's upward axis point to -x: 4 × 0.5 = 2. The fall stays
        // downward in the world: 8 × 0.5² / 2 = 1. The emitter moved to depth 7 after the burst,
        // and only a particle in its own space goes along.
        Assert.InRange(Vector3.Distance(spark.LookOf(0).Position, new Vector3(-2f, -1f, i_Depth)), 0f, 0.05f);
    }

    [Fact]
    public void EffectsLeaveTheGamesChanceAlone()
    {
        ParticleEmitter dust = add(new() { Rate = 500f, MaxParticles = 30, StartSpeed = (1f, 2f), Shape = EmitterShape.Sphere(1f) });

        Assert.Equal(30, countAfter(dust, 0.5f));
        // The first draw must equal that of a new generator with the same seed, so the emitter may
        // not have drawn from the game's.
        Assert.Equal(new Random(m_Loop.Loop.Options.Seed).Next(0, 1_000_000), Chance.Between(0, 1_000_000));
    }

    private static ParticleEmitter add(ParticleEmitter i_Emitter) => Node("Effect").Add(i_Emitter);

    private int countAfter(ParticleEmitter i_Emitter, float i_Seconds)
    {
        m_Loop.Seconds(i_Seconds);
        return i_Emitter.ParticleCount;
    }
}
