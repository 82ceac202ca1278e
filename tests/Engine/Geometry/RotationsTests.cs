/*
 * Fixes the conventions of Rotations: the order of the angles, their range and the helpers that
 * turn one direction to another. Results are mostly compared by where they take a vector, because
 * different angles or quaternions can describe the same rotation.
 */
namespace FreshCoat.Tests.Engine.Geometry;

public sealed class RotationsTests : EngineTest
{
    [Fact]
    public void AnglesApplyRollThenPitchThenYaw()
    {
        var rotation = Rotations.FromEuler(90, 90, 90);

        // Roll leaves forward alone, pitch turns it down, and yaw cannot move a vertical vector.
        // Right goes up with the roll, forward with the pitch and back to right with the yaw, so
        // another order would fail.
        AssertNear(Direction.Down, rotation.Apply(Direction.Forward));
        AssertNear(Direction.Right, rotation.Apply(Direction.Right));
        AssertNear(Direction.Right, Rotations.FromEuler(0, 90, 0).Apply(Direction.Forward));
        Assert.Equal(new Vector3(350, 270, 0), Rotations.FromEuler(-10, -90, 360).ToEuler());
    }

    [Fact]
    public void AnyRotationSurvivesBeingStoredAsAnglesEvenNearThePoles()
    {
        // At a pitch of 90 or -90, yaw and roll turn about the same axis and the angles are no
        // longer unique. The values just short of that catch loss of precision.
        float[] pitches = [90, -90, 89.999f, 89.98f, -89.97f, 89.9f];
        for (var i = 0; i < 3000; i++)
        {
            var rotation = i % 2 == 0
                ? Chance.Rotation()
                : Rotations.FromEuler(Chance.OneOf(pitches), Chance.Between(0, 360), Chance.Between(0, 360));

            var angles = rotation.ToEuler();

            Assert.True(Vector3.GreaterThanOrEqualAll(angles, default) && Vector3.LessThanAll(angles, new(360)));
            AssertNear(rotation.Apply(new(1, 2, 3)), Rotations.FromEuler(angles).Apply(new(1, 2, 3)), 0.005f);
        }
    }

    [Fact]
    public void FacingAndTurningBetweenDirectionsWorkForOppositeAndUprightOnesToo()
    {
        Vector3[] directions = [Direction.Up, Direction.Down, Direction.Forward, Direction.Back, new(0.6f, 0, -0.8f)];

        foreach (var to in directions)
        {
            // The factor 3 shows that the direction need not have length one.
            AssertNear(to, Rotations.Facing(to * 3).Apply(Direction.Forward));
            // The pairs include equal and opposite directions, for which a cross product gives no
            // axis.
            Assert.All(directions, from => AssertNear(to, Rotations.Between(from, to).Apply(from)));
        }
    }
}
