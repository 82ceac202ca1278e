/*
 * Checks how positions, rotations and scales pass between an object's local space and the world.
 * The tests pose small trees through world or local properties and read the result back from the
 * other side. The last one checks instead that angles which were set are read back exactly, not
 * merely as an equal rotation.
 */
namespace FreshCoat.Tests.Engine.Scenes;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void AChildFollowsEveryMoveOfItsAncestors()
    {
        var root = Scene.Add("Root");
        var child = root.AddChild("Middle").AddChild(new SceneObject { LocalPosition = Direction.Forward });
        AssertNear(Direction.Forward, child.Position);

        (root.Position, root.Euler, root.LocalScale) = (Direction.Up, new Vector3(0, 90, 0), new Vector3(2));

        // Forward is doubled by the scale, turned to the right by the yaw of 90 and raised by one:
        // (2, 1, 0).
        AssertNear(new(2, 1, 0), child.Position);
        AssertNear(Direction.Right, child.Forward);
        AssertNear(Direction.Back, child.ToLocal(Direction.Up));
    }

    [Fact]
    public void ChangingTheParentCanKeepTheWorldPose()
    {
        var parent = Scene.Add("Parent");
        (parent.Position, parent.Rotation, parent.LocalScale) = (new(1, 2, 3), Chance.Rotation(), new(4));
        var node = Scene.Add(new SceneObject { LocalPosition = Direction.Left, LocalRotation = Chance.Rotation() });
        // A corner away from the origin depends on position, rotation and scale at once.
        var corner = node.ToWorld(Vector3.One);

        node.MoveUnder(parent, keepWorldPose: true);

        AssertNear(corner, node.ToWorld(Vector3.One));
        // The node is now the parent's child, so this move would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.MoveUnder(node, keepWorldPose: false));
    }

    [Fact]
    public void AParentThatIsFoldedFlatDoesNotRuinANewChildsScale()
    {
        var panel = Scene.Add(new SceneObject { LocalScale = new Vector3(0, 2, 2) });
        var row = Scene.Add("Row");

        row.MoveUnder(panel, keepWorldPose: true);

        // The scale is divided by the panel's, 1 / 2 = 0.5, except on x, where dividing by zero is
        // avoided and 1 stays.
        Assert.Equal(new Vector3(1, 0.5f, 0.5f), row.LocalScale);
    }

    [Fact]
    public void AnglesAsReadComeBackTheSameEvenNearAQuarterTurnOfPitch()
    {
        var parent = Scene.Add("Parent");
        var (root, child) = (Scene.Add("Root"), parent.AddChild("Child"));
        float[] pitches = [0, 3.1459f, 45, 86.85f, 89.9f, 273.1459f, 273.15f, 359.99f];
        for (var i = 0; i < 3000; i++)
        {
            parent.Rotation = Chance.Rotation();
            // Going through a rotation first gives angles in the form in which ToEuler returns
            // them.
            var angles = Rotations.FromEuler(Chance.OneOf(pitches), Chance.Between(0, 360), Chance.Between(0, 360))
                .ToEuler();

            (root.Euler, child.LocalEuler) = (angles, angles);

            Assert.Equal(angles, root.Euler);
            Assert.Equal(angles, child.LocalEuler);
        }

        child.LocalEuler = new Vector3(273.1459f, 275.7164f, 263.5194f);
        Assert.Equal(new Vector3(273.1459f, 275.7164f, 263.5194f), child.LocalEuler);
        // Turning makes the angles set before obsolete, so they must come from the new rotation.
        child.TurnAbout(Direction.Up, 90);
        Assert.Equal(child.LocalRotation.ToEuler(), child.LocalEuler);
        child.LocalEuler = new Vector3(-10, -90, 360);
        Assert.Equal(new Vector3(350, 270, 0), child.LocalEuler);
    }
}
