/*
 * Tests two small components, one that follows a target and one that turns to the main camera,
 * each spawned alone in a scene and checked by its position or rotation after some frames.
 */
namespace Game.Tests.Vehicle;

public sealed class FollowerTests : EngineTest
{
    [Theory]
    [InlineData(true, true, 5, 0, 0)] // x comes first
    [InlineData(false, true, 0, 5, 0)]
    [InlineData(false, false, 3, 4, 90)]
    public void A_follower_keeps_to_its_speed_and_its_axis_and_turns_only_when_it_is_free(bool onlyX, bool onlyY, float x, float y, float yaw)
    {
        // The goal is the target plus the offset, (30, 40, 0). At speed 5 a free follower covers
        // (3, 4) of that in a second.
        var follower = Spawn(new SmoothFollow_JAQ { OnlyX = onlyX, OnlyY = onlyY, SmoothPosition = 5, offset = new(0, 10, 0) });
        var target = Scene.Add(new Entity("Target").At(30, 30, 0).Rotated(0, 90, 0));
        follower.SetTarget(target.Transform);

        RunFor(1);
        target.DestroyImmediately();
        // With the target gone the follower must stay put, so this second adds nothing to the
        // expected position.
        RunFor(1);

        Near.Equal(new Vector3(x, y, 0), follower.Transform.Position, 0.01f);
        Near.Equal(Quaternion.Euler(0, yaw, 0), follower.Transform.Rotation, degrees: 1);
    }

    [Fact]
    public void A_billboard_faces_whichever_camera_is_the_main_one()
    {
        var billboard = Spawn(new LookCamera { m_Offset = new(0, -2, 0), m_UpVector = Vector3.Up });
        foreach (var direction in (Vector3[])[Vector3.Right, -Vector3.Forward])
        {
            // The camera stands 2 units up and m_Offset takes those 2 off again, which leaves a
            // level line of sight equal to direction.
            var camera = Scene.Add(new Entity("Camera") { new Camera() }.Tagged(Camera.MAIN_TAG).At(direction * 10 + new Vector3(0, 2, 0)));
            Step();
            Near.Equal(direction, billboard.Transform.Forward);

            camera.DestroyImmediately();
            Step();
        }
    }
}
