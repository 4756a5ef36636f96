/*
 * Tests the link between entities and scene objects: the player and camera in a started game, and
 * a behaviour that moves a parent to its child.
 */
using System.Numerics;
using Ecs.Game;
using Threescore.Engine;

namespace Threescore.Tests;

public sealed class SceneObjectTests
{
    [Fact]
    public void The_player_and_the_camera_get_their_scene_objects_and_death_reaches_the_animator()
    {
        using var game = TestGame.Start();
        var world = game.Get<GameContext>();
        var (player, camera) = (world.PlayerEntity!, world.CameraEntity!);

        // The player exists in two contexts, and the shared id is what ties the two entities
        // together.
        Assert.Equal(player.Id.Value, game.Get<ArbiterContext>().PlayerEntity!.Id.Value);
        Assert.Same(player, world.CameraTargetEntity);
        Assert.True(camera.HasCameraTargetListener);
        Assert.Equal(new Vector3(0, 53, -7), camera.Transform.Value.Position);
        // The camera's forward axis turned by its rotation points along -Y, so it looks straight
        // down.
        Assert.Equal(-1, Vector3.Transform(Vector3.UnitZ, camera.Transform.Value.Rotation).Y, 4);

        // Going back to alive is checked as well, so the animator must follow the flag both ways.
        foreach (var (isDead, state) in new[] { (true, "Dead"), (false, "Alive") })
        {
            player.IsDead = isDead;
            game.RunFrames(2);
            Assert.Equal(state, player.Animator.Value.GetState());
        }

        camera.IsDestroyed = true;
        game.Step();
        Assert.Null(world.CameraEntity);
    }

    [Fact]
    public void A_moved_child_takes_its_parent_along()
    {
        using var game = TestGame.Start();
        var parent = new SceneObject("Parent") { Transform = { Position = Vector3.UnitX } };
        var child = new SceneObject("Child", parent.Transform) { Transform = { LocalPosition = Vector3.UnitY } };
        child.Add<RepositionBehaviour>();
        game.RunFrames(3);

        // The child's world position was (1, 0, 0) + (0, 1, 0). The parent takes it over and the
        // child's offset becomes zero, so the child does not move in the world.
        Assert.Equal((new Vector3(1, 1, 0), Vector3.Zero), (parent.Transform.Position, child.Transform.LocalPosition));
    }
}
