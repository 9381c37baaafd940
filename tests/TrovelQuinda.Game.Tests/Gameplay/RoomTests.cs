/*
 * Checks the camera's ways through the showroom and into the workshop, and what is shown on the
 * way. Most tests start in the showroom with a chosen capacity, move the camera by dragging or
 * through the forge's controllers, let the game run and compare the position reached. The row
 * starts at Z 0 and runs towards negative Z, so a drag to the left lowers Z. The follow test sets
 * up a camera target of its own instead.
 */
using TrovelQuinda.Content.Screens.Forge;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class RoomTests
{
    [Theory]
    [InlineData(0, 0), InlineData(3, -12)]
    public void The_showroom_slides_as_far_as_its_capacity_and_the_workshop_opens_from_there(int capacity, float end)
    {
        using var game = InShowroom(capacity);
        var (forge, eye) = (game.Forge, game.Forge.GameCamera.Node);
        // The drag asks for far more than the row holds, so where the camera stops is decided by
        // the row's end: 0 without capacity, -12 with 3.
        game.Drag(new Vector2(535, 420), new Vector2(5, 420));
        game.Wait(2);
        Assert.Equal(end, eye.Position.Z, 0.01);

        game.Click("PLAY");
        forge.PrepareTransitionToBlacksmith();
        game.Wait(0.5f);

        // The workshop view lies 27 units further along negative X than the showroom's -49.67 and
        // 10 behind the place in the row, so it depends on where the slide ended.
        Assert.InRange(Vector3.Distance(new Vector3(-76.67f, 22.24f, end - 10), eye.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(forge.BlacksmithSceneParent.Position, eye.Position), 0, 0.01f);
        Assert.Equal(1, eye.Forward.Z, 1e-4);
        Assert.Equal(
            (false, false, true), (forge.ShowroomSceneParent.IsActive, forge.ShowroomLight.IsActive, forge.BlacksmithLight.IsActive));
    }

    /// <summary>
    /// The screen is 540 wide, so 27 pixels are 0.05 of it and slide the camera 5 units. Dragging
    /// the other way from the start of the row leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(-27, 5), InlineData(-54, 10), InlineData(27, 0)]
    public void A_drag_slides_the_camera_a_hundred_times_its_share_of_the_screen_width_but_never_before_the_row(float across, float along)
    {
        using var game = InShowroom(capacity: 3);
        game.Drag(new Vector2(300, 420), new Vector2(300 + across, 420));
        game.Wait(2);
        Assert.Equal(-along, game.Forge.GameCamera.Node.Position.Z, 0.05);
    }

    /// <summary>
    /// With a capacity of 3 the row runs from 0 to -12: -20 is held at -12, -8 is kept and 5 is
    /// held at 0.
    /// </summary>
    [Theory]
    [InlineData(-20, -12), InlineData(-8, -8), InlineData(5, 0)]
    public void The_camera_comes_back_to_its_place_in_the_row(float asked, float z)
    {
        using var game = InShowroom(capacity: 3);
        game.PressPlay();
        game.Forge.CurrentShowroomCameraPositionZ = asked;

        game.Forge.RestartGame();
        game.Wait(1);

        Assert.InRange(Vector3.Distance(new Vector3(-49.67f, 22.24f, z), game.Forge.GameCamera.Node.Position), 0, 0.01f);
        Assert.False(game.Forge.BlacksmithSceneParent.IsActive);
    }

    [Fact]
    public void The_door_covers_the_screen_while_the_camera_looks_between_the_rooms_and_is_gone_in_either()
    {
        using var game = InShowroom(capacity: 0);
        var (eye, door) = (game.Forge.GameCamera.Node, (UiRect)game.Find<SmithyDoor>().Node.Children[0]);
        Assert.False(door.IsActive);

        game.Click("PLAY");
        game.WaitUntil(() => eye.Euler.Y < 70);
        // The camera turns down to 0 degrees on its way into the workshop. Between 70 and 20 the
        // door has to span the whole width in each frame, with anchors at or beyond 0 and 1.
        for (; eye.Euler.Y > 20; game.Step())
        {
            Assert.True(door is { IsActive: true, AnchorMin.X: <= 0, AnchorMax.X: >= 1 });
        }

        game.Wait(0.3f);
        Assert.False(door.IsActive);
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_does_not_slide_the_camera()
    {
        using var game = InShowroom(capacity: 3);
        // Ends where the drag in the first test ends, so only its start on a button can keep the
        // camera still.
        game.Drag(game.CenterOf(game.FindControl("Settings")!), new Vector2(5, 420));
        game.Wait(1);
        Assert.Equal(0, game.Forge.GameCamera.Node.Position.Z, 1e-3);
    }

    [Fact]
    public void The_camera_can_trail_a_target_on_some_axes()
    {
        using var game = TestGame.Start();
        var (follow, eye, target) = (game.Forge.CameraFollowController, game.Forge.GameCamera.Node, game.Add(new Node()));
        (follow._offset, follow._followY) = (new Vector3(0, 2, -5), false);
        follow.SetTargetTransform(target);
        follow.SetFollowTargetStatus(true);
        // The target is still at the origin, so the camera's place equals the offset, and it is
        // there before a frame has run.
        Assert.Equal((follow._offset, -5), (eye.Position, follow.GetCameraOffsetZ()));

        target.Position = new Vector3(4);
        game.Step(5);
        Assert.InRange(eye.Position.X, 0.1f, 3);
        game.Wait(2);
        // X and Z follow the target: 4 + 0 and 4 - 5. Y is not followed and stays at 2, where
        // following it would give 6.
        Assert.InRange(Vector3.Distance(new Vector3(4, 2, -1), eye.Position), 0, 0.01f);
    }

    [Fact]
    public void The_level_can_be_stepped_back_but_not_below_the_first()
    {
        using var game = InShowroom(capacity: 0);
        // Five steps back from level 2 would be -3, so the level is held at 1.
        game.Forge.InputController.RestartLevel(-5);
        game.ShouldShow("LEVEL 1");
    }

    [Fact]
    public void The_camera_glides_back_to_the_start_of_the_row_from_wherever_it_was_put()
    {
        using var game = InShowroom(capacity: 3);
        var (slide, eye) = (game.Forge.CameraSlideController, game.Forge.GameCamera.Node);
        slide.SlideCameraSharp(eye.Position.WithZ(-9));
        slide.PrepareCamera();

        slide.SlideToStart();
        game.Step(5);
        // After five frames the camera has left -9 but is still short of -4, which tells a glide
        // from a jump.
        Assert.InRange(eye.Position.Z, -8.9f, -4);
        game.Wait(2);
        Assert.Equal(0, eye.Position.Z, 0.01);
    }

    /// <summary>
    /// The profile is filled in before the game starts. The capacity level sets how far the row
    /// reaches, and level 2 leaves a level to step back to.
    /// </summary>
    private static TestGame InShowroom(int capacity) => TestGame.Start(user => (user.Level, user.UpgradeCapacityLevel) = (2, capacity));
}
