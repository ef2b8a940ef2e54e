/*
 * Pins down the conventions and edge cases of the engine's vectors, rotations, curves, dice and
 * colours. The tests don't depend on one another, and use Near.Equal where rounding would defeat
 * an exact comparison.
 */
namespace Kesh.Engine.Tests;

public sealed class MathsTests : EngineTest
{
    [Fact]
    public void SpaceIsLeftHandedAndRollComesFirst()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward and yaw takes forward back to right.
        // With yaw first the vector would end at left.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        Near.Equal(-90, Vector3.SignedAngle(Vector3.Forward, Vector3.Left, Vector3.Up));
    }

    /// <summary>
    /// Angles read back from 0 up to 360, so -10 becomes 350. At a pitch of 90, yaw and roll turn
    /// about the same axis: 50 and 20 read back as a yaw of 30 and no roll.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -90, 360, 350, 270, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void EulerAnglesReadBackWithinAFullTurn(float x, float y, float z, float pitch, float yaw, float roll) =>
        Near.Equal(new(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    [Fact]
    public void EveryDirectionCanBeFacedAndTurnedTo()
    {
        Vector3[] directions =
        [
            Vector3.Up, Vector3.Down, Vector3.Back, Vector3.Forward,
            .. Enumerable.Range(0, 50).Select(_ => Dice.OnUnitSphere),
        ];
        foreach (var direction in directions)
        {
            Near.Equal(direction, Quaternion.LookRotation(direction * 3) * Vector3.Forward);
            Near.Equal(direction, Quaternion.FromTo(Vector3.Up, direction) * Vector3.Up);
            // Length is interpolated along with direction: halfway between 1 and 3 is 2, even for
            // the opposite direction, Back.
            Near.Equal(2, Vector3.Slerp(Vector3.Forward, direction * 3, 0.5f).Length());
        }
        // A zero vector has no direction, so dividing by its length must not leak NaN.
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void SmoothDampingArrivesWithoutOvershooting()
    {
        var (value, velocity) = (0f, 0f);
        // The value is assigned inside the assertion, so an overshoot at any step fails, not just
        // one at the end.
        for (var i = 0; i < 100; i++)
            Assert.InRange(value = Maths.SmoothDamp(value, 1, ref velocity, 0.2f, FrameLength), 0, 1);
        Near.Equal(1, value);
    }

    /// <summary>
    /// Outside the keys the end values hold; at 1.5, a quarter of the way from 1 to 3, the result
    /// is 10 + 0.25 × 10 = 12.5.
    /// </summary>
    [Theory]
    [InlineData(-5, 10), InlineData(1.5f, 12.5f), InlineData(9, 20)]
    public void CurvesInterpolateAndClamp(float time, float value) =>
        Near.Equal(value, Curve.Linear(1, 10, 3, 20).Evaluate(time));

    /// <summary>
    /// The upper limit is exclusive, and 200 throws make it practically certain that 1, 2 and 3 all
    /// turn up.
    /// </summary>
    [Fact]
    public void DiceNeverReachTheirLimit() =>
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 200).Select(_ => Dice.Range(1, 4)).Distinct().Order());

    [Fact]
    public void VectorsAndColoursAreWrittenAsTheGameExpects()
    {
        Assert.Equal("(1.0, 2.5, -3.0)", new Vector3(1, 2.5f, -3).ToText());
        Assert.Equal("#FF8000FF", Color.Parse("ff8000").ToString());
        Assert.False(Color.TryParse("ff80zz", out _));
    }
}
