/*
 * Checks the projection of a straight camera against worked numbers, then that a turned camera's
 * ray leads back to the point it projected.
 */
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Tests.Platform.Rendering;

public sealed class CameraTests
{
    [Fact]
    public void The_screen_starts_bottom_left_and_a_ray_leads_back_to_the_point_it_shows()
    {
        using var sandbox = new Sandbox();
        var camera = sandbox.Spawn(root => root.Add(new Camera { FieldOfView = 90 }), new(0, 0, -10));
        // At depth 10 the 90 degree view reaches 10 up, so y = 10 gives 1080 and x = 5 gives 960 +
        // 270.
        Near.Equal(new(1230, 1080, 10), camera.WorldToScreenPoint(new(5, 10, 0)), 0.05f);

        camera.Transform.Rotation = Rotations.Euler(8, 15, 0);
        var target = new Vector3(-3, 2, 1);
        var onScreen = camera.WorldToScreenPoint(target);
        var ray = camera.ScreenPointToRay(new(onScreen.X, onScreen.Y));

        Near.Equal((target - ray.Origin).Normalized(), ray.Direction);
    }
}
