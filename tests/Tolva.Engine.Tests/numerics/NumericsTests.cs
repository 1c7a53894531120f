/*
 * Checks curves, rotations and noise against values that can be worked out by hand or by the
 * platform's own functions.
 */
namespace Tolva.Engine.Tests;

public sealed class NumericsTests
{
    /// <summary>
    /// At 2.5 a quarter of the way is done: 3 × 0.25² − 2 × 0.25³ = 0.15625, times 10 is 1.5625.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2.5f, 1.5625f)]
    [InlineData(5f, 5f)]
    [InlineData(11f, 10f)]
    public void ACurveEasesBetweenLevelKeysAndHoldsBeyondThem(float i_Time, float i_Value) =>
        Assert.Equal(i_Value, Curve.Through((0f, 0f), (10f, 10f)).Evaluate(i_Time), 1e-5f);

    [Fact]
    public void SmoothingKeysOnALineGivesThatLine()
    {
        // The keys lie on y = 2x and are given out of order, so they must be sorted first.
        var curve = Curve.Through((0f, 0f), (4f, 8f), (1f, 2f));
        for (int i = 0; i < curve.Keys.Count; i++)
        {
            curve.SmoothTangents(i);
        }

        Assert.Equal(3.5f, curve.Evaluate(1.75f), 1e-5f);
    }

    [Fact]
    public void EulerAnglesApplyAboutZThenXThenYAndReadBack()
    {
        // Z turns the x axis onto y, then X turns that onto z; another order would end elsewhere.
        Assert.Equal(0f, Vector3.Distance(Vector3.UnitZ, Rotations.FromEuler(90f, 0f, 90f).Rotate(Vector3.UnitX)), 1e-5f);
        // Angles read back from 0 to 360, so -56 returns as 304.
        Assert.Equal(0f, Vector3.Distance(new Vector3(46f, 304f, 200f), Rotations.FromEuler(46f, -56f, 200f).ToEuler()), 1e-2f);
        Assert.All([new Vector3(46f, -56f, 200f), new(-30f, 120f, 15f), new(0f, 90f, 0f), new(270f, 0f, -45f)], degrees =>
        {
            Vector3 radians = degrees * Maths.DegreesToRadians;
            var expected = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            Assert.Equal(0f, (Rotations.FromEuler(degrees) - expected).Length(), 1e-6f);
        });
    }

    [Fact]
    public void NoiseIsSmoothAndUsesItsRange()
    {
        float[] samples = [.. Enumerable.Range(-2000, 4000).Select(i => Noise.Perlin(i * 0.02f, i * 0.02f + 3.3f))];

        Assert.InRange(samples.Min(), 0f, 0.3f);
        Assert.InRange(samples.Max(), 0.7f, 1f);
        // Neighbouring samples are only 0.02 apart.
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.05f));
    }
}
