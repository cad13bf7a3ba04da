/*
 * Pins down the engine's rotation convention and the arithmetic of parent and child poses,
 * comparing vectors within a small tolerance.
 */
namespace Skirmline.Engine.Tests;

public class PoseTests
{
    /// <summary>
    /// Positive X pitches down: 30 degrees gives Y = -sin 30 = -0.5 and Z = cos 30 = 0.866. In the
    /// last row 330 looks up, 270 turns to -X, and the roll leaves forward unchanged.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 0, -0.5f, 0.866f)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(330, 270, 45, -0.866f, 0.5f, 0)]
    public void EulerAnglesLookWhereTheGameExpectsAndReadBack(float x, float y, float z, float fx, float fy, float fz)
    {
        var rotation = Quaternion.FromEuler(x, y, z);

        AssertNear(new Vector3(fx, fy, fz), rotation * Vector3.Forward);
        AssertNear(new Vector3(x, y, z), rotation.Euler);
        // A direction carries no roll, so Z reads back as 0.
        AssertNear(new Vector3(x, y, 0), Quaternion.Looking(rotation * Vector3.Forward).Euler);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenDetached()
    {
        using var test = new TestApp();
        var parent = new Node("Parent");
        var child = parent.AddChild("Child", new Vector3(0, 0, 1));

        parent.SetPose(new Vector3(5, 0, 0), Quaternion.FromEuler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
        child.SetParent(null);

        // The parent's turn takes (0, 0, 1) to (1, 0, 0), its scale doubles that and its position
        // adds 5, giving 7.
        AssertNear(new Vector3(7, 0, 0), child.LocalPosition);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, got {actual}.");
}
