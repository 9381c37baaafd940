/*
 * Checks what colliders answer to rays and what they report to listeners. Ray tests ask a collider
 * or the world directly; contact tests move things frame by frame and read what a Witness has
 * noted. Globe supplies a dense ball, used both as a convex and as an exact mesh. Physics steps do
 * not fall one to a frame, so the tests run enough frames to hold the steps they need.
 */
namespace TrovelQuinda.Engine.Tests.Physics;

public sealed class ColliderTests : IDisposable
{
    private static readonly Ray Ahead = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("box"), InlineData("sphere"), InlineData("capsule"), InlineData("convex"), InlineData("exact")]
    public void A_ray_finds_the_near_side_of_a_turned_and_scaled_shape_on_its_layer_without_allocating(string shape)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(new Vector3(2)),
            "sphere" => new SphereCollider(1),
            "capsule" => new CapsuleCollider(1, 4),
            _ => new MeshCollider(Globe.Build()) { IsConvex = shape == "convex" },
        };
        // Each shape reaches 1 along its own X. The scale makes that 3 and the turn lays it along
        // world Z, so the near side is at Z -3, 7 from the ray's start.
        _host.Add(new Node().With(collider).Turned(0, 90, 0).Scaled(3, 1, 1).OnLayer(24));
        // Stands farther along the same ray, so that the cast has to choose the nearer hit.
        _host.Add(new Node().With(new SphereCollider(1)).At(0, 0, 8).OnLayer(24));

        Assert.True(Rays.Cast(Ahead, 50, LayerMask.Of(24), out var hit));
        // Measured on a second cast, so that one-time costs of the first do not count.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Rays.Cast(Ahead, 50, LayerMask.Of(24), out _);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(collider, hit.Collider);
        Assert.Equal(-3, hit.Point.Z, 0.02f);
        Assert.True(hit.Normal.Z < -0.98f);
        // A length of 6 falls short of the surface at 7. The casts after it show that a masked
        // layer is passed over and that a ray starting inside the shape does not hit it.
        Assert.False(Rays.Cast(Ahead, 6, LayerMask.Of(24), out _));
        Assert.False(Rays.Cast(Ahead, 50, LayerMask.AllBut(24), out _));
        Assert.False(collider.Cast(new Ray(Vector3.Zero, Vector3.UnitZ), 50, out _));
    }

    [Fact]
    public void A_large_convex_mesh_keeps_its_surface_once_it_is_scanned_by_its_skin_alone()
    {
        var collider = _host.Add(new Node().Scaled(2, 0.5f, 1).Add(new MeshCollider(Globe.Build()) { IsConvex = true }));
        var rays = Enumerable.Range(0, 60).Select(i => Rotations.Euler(i * 37 % 180 - 90, i * 71, 0).Rotate(Vector3.UnitZ))
            .Select(direction => new Ray(-5 * direction, direction)).ToList();
        // A miss becomes -1, which the range check below rejects. ToList makes the casts happen
        // now; left lazy, they would run after the step and compare the skin with itself.
        var distances = rays.Select(ray => collider.Cast(ray, 10, out var hit) ? hit.Distance : -1).ToList();

        // The skin is taken at the next physics step, which two frames are sure to hold.
        _host.Step(2);

        var onSkin = rays.Select(ray => collider.Cast(ray, 10, out var hit) ? hit.Distance : -1).ToList();
        // The scaled ball reaches between 0.5 and 2 from its centre, so rays from 5 away travel 3
        // to 4.5.
        Assert.All(distances, distance => Assert.InRange(distance, 2.9f, 4.6f));
        Assert.All(distances.Zip(onSkin), pair => Assert.Equal(pair.First, pair.Second, 0.015f));
    }

    [Fact]
    public void An_exact_mesh_gives_the_uv_and_keeps_its_shape_until_it_is_assigned_again()
    {
        var mesh = Globe.Build();
        var collider = _host.Add(new Node().Add(new MeshCollider(mesh)));
        // The collider still answers with the old unit ball until Mesh is assigned again, even
        // though it is the same mesh object.
        mesh.Positions = [.. mesh.Positions.Select(point => point * 2)];

        collider.Cast(Ahead with { Origin = new Vector3(0, 0.5f, -10) }, 50, out var before);
        collider.Mesh = mesh;
        collider.Cast(Ahead, 50, out var after);

        // Height 0.5 on a unit ball is 30 degrees up, so v = (30 + 90) / 180 = 2/3. The side
        // facing the ray is half way round, u = 0.5.
        Assert.True(Vector2.Distance(new Vector2(0.5f, 2 / 3f), before.Uv) < 0.005f);
        Assert.Equal(8, after.Distance, 0.01f);
    }

    /// <summary>
    /// At -6 the head passes right through the piece between two frames and touches it in neither.
    /// At 0.2 its underside, 0.25 lower, just enters the piece, which is 0.05 thick on either side
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData(true, -6f), InlineData(false, -6f), InlineData(true, 0.2f), InlineData(false, 0.2f)]
    public void A_blow_that_is_deepest_for_one_frame_always_lands_on_a_thin_turning_piece(bool convex, float deepest)
    {
        var piece = _host.Add(new Node().With(new MeshCollider(Globe.Build()) { IsConvex = convex }).Scaled(2, 0.05f, 3).Add<Witness>());
        var head = new BoxCollider(Vector3.One) { Enabled = false };
        // The head is moved by its node below the kinematic body, not by MoveTo, so its speed has
        // to come from the change of place.
        _host.Add(new Node("hammer", new Node().With(head).Scaled(0.5f)).With(new Body { IsKinematic = true }));

        // Seven frames to a blow, so that the deepest frame falls on every phase of the physics step.
        for (var blow = 1; blow <= 12; blow++)
        {
            head.Enabled = true;
            foreach (var height in (float[])[5, 4, deepest, 4, 5, 5, 5])
            {
                head.Node.LocalPosition = new Vector3(0.5f, height, 0);
                piece.Node.LocalRotation *= Rotations.Euler(0, 3, 0);
                _host.Step();
            }

            head.Enabled = false;
            Assert.Equal(blow, piece.Begun.Count);
        }

        Assert.All(piece.Begun, contact => Assert.True(Vector3.Distance(contact.Point, new Vector3(0.5f, 0, 0)) < 0.5f));
        // Normal and relative velocity both point down, the way the hammer travels, as the struck
        // piece hears them.
        Assert.All(piece.Begun, contact => Assert.True(contact.Normal.Y < -0.9f));
        Assert.All(piece.Begun, contact => Assert.True(contact.RelativeVelocity.Y < -10));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_contact_that_starts_deep_inside_begins_stays_and_ends_when_the_tool_is_switched_off(bool convex)
    {
        var piece = _host.Add(new Node().With(new MeshCollider(Globe.Build()) { IsConvex = convex }).Add<Witness>());
        // The small sphere lies wholly within the ball and never crosses its surface.
        var tool = _host.Add(new Node().With(new Body { IsKinematic = true }).At(0, 0.5f).Add(new SphereCollider(0.1f)));

        _host.Step(3);
        tool.Enabled = false;
        _host.Step(3);

        // One begin and one stay show that three frames held two physics steps; more frames would
        // add further stays.
        Assert.Equal(["begin", "stay", "end"], piece.Heard);
        // The point reported is on the surface above the tool, not at the tool itself.
        Assert.Equal(1, piece.Begun[0].Point.Y, 0.05f);
    }

    [Fact]
    public void A_trigger_tells_both_sides_and_the_body_above_but_ignores_layers_that_it_does_not_meet()
    {
        // The collider sits on a child while the Witness sits on the body's node above, so the
        // report has to climb to be heard. The blocker's layer is left out of Meets.
        var sensor = new Node("sensor").With(new SphereCollider(1) { IsTrigger = true, Meets = LayerMask.AllBut(5) });
        var tool = _host.Add(new Node("tool", sensor).With(new Body { IsKinematic = true }).Add<Witness>());
        var bonus = _host.Add(new Node("bonus").With(new SphereCollider(1)).Add<Witness>());
        _host.Add(new Node("blocker").With(new SphereCollider(1)).OnLayer(5));

        _host.Step(5);
        tool.Node.At(9, 0);
        _host.Step(5);

        Assert.Equal(["met bonus"], tool.Heard);
        Assert.Equal(["met sensor"], bonus.Heard);
    }
}
