/*
 * Walks a tree of nodes depth first, drawing a node's components before its children, so later
 * nodes land on top. Transform, fade and clip area are handed down the recursion, while the view
 * and the depth flag are fields set afresh by each Draw. Quads gather in the shared batch, which
 * is flushed before a mesh or a change of scissor so that the order on screen holds.
 */
namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Draws a tree of rectangles back to front, with the meshes and particles that hang in it.</summary>
internal sealed unsafe class UiPainter(QuadBatch batch, GraphicPainter graphics, MeshPainter meshes, ParticlePainter particles)
{
    /// <summary>
    /// In clip space, where both axes run from −1 to 1. As a clip area it also means that no
    /// scissor is needed.
    /// </summary>
    private static readonly Rect WholeScreen = new(-Vector2.One, Vector2.One);

    private View _view;
    /// <summary>
    /// True from the start of a canvas until its first mesh clears the depth; false throughout in
    /// the world, where the scene's depth must count.
    /// </summary>
    private bool _depthIsStale;

    /// <summary>Straight from canvas units to the screen: a detour through the world would cost precision.</summary>
    public static Matrix4x4 ToClip(Canvas canvas) => Matrix4x4.CreateScale(2 / canvas.Rect.Width, 2 / canvas.Rect.Height, 0);

    public void DrawCanvas(Canvas canvas, ScreenSize pixels)
    {
        Draw(canvas.Node, ToClip(canvas), new View(canvas.Camera, pixels), inWorld: false);
        batch.Flush();
    }

    /// <summary>Leaves the last quads in the batch, for the next sprite in the world to join.</summary>
    public void DrawInWorld(UiRect root, in View view) => Draw(root, root.LocalToWorld * view.WorldToClip, view, inWorld: true);

    private void Draw(Node root, in Matrix4x4 toClip, in View view, bool inWorld)
    {
        (batch.TestsDepth, _view, _depthIsStale) = (inWorld, view, !inWorld);
        Visit(root, toClip, Fade.None, WholeScreen);
    }

    private void Visit(Node node, in Matrix4x4 toClip, Fade fade, Rect clip)
    {
        fade = node.Find<FadeGroup>() is { } group ? fade.Under(group) : fade;
        // Returning here drops the children as well as the node's own components.
        if (fade.Alpha <= 0)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component.IsRunning)
            {
                DrawComponent(component, toClip, fade, clip);
            }
        }

        // The mask narrows the area for the children only: the node's own components were drawn
        // above with the outer clip. A mask that is not running changes nothing.
        var inner = node.Find<Mask>() is { IsRunning: true } mask ? clip.Intersect(View.ClipAreaOf(mask.Rect.Area, toClip)) : clip;
        ChangeScissor(clip, inner);
        foreach (var child in node.Children)
        {
            if (child.IsActiveInWorld)
            {
                // Vectors are rows here, so the child's own transform stands on the left and is
                // applied first.
                Visit(child, child.LocalToParent * toClip, fade, inner);
            }
        }

        // Puts the outer scissor back for the siblings that follow.
        ChangeScissor(inner, clip);
    }

    private void DrawComponent(Component component, in Matrix4x4 toClip, Fade fade, Rect clip)
    {
        switch (component)
        {
            // Invisible graphics, and those wholly outside the clip area, stop here, so this has
            // to stay above the Image and Label cases.
            case Graphic { Alpha: <= 0 }:
            case Graphic graphic when !View.ClipAreaOf(graphic.Rect.Area, toClip).Overlaps(clip):
                break;
            case Image image:
                graphics.Draw(image, toClip, _view, fade);
                break;
            case Label label:
                graphics.Draw(label, toClip, fade);
                break;
            case ParticleEmitter { Particles.Length: > 0 } emitter:
                particles.Draw(emitter, _view, fade.Alpha);
                break;
            case MeshRenderer renderer:
                // Quads queued so far belong beneath the mesh, so they are drawn first.
                batch.Flush();
                ClearStaleDepth();
                meshes.Draw(renderer, _view, fade.Alpha);
                break;
        }
    }

    /// <summary>A mesh on a canvas must hide its own back, but never be hidden by the room behind the canvas.</summary>
    private void ClearStaleDepth()
    {
        if (_depthIsStale)
        {
            // OpenGL's clear leaves depth untouched while the depth mask is off.
            Gl.DepthMask(1);
            Gl.Clear(Gl.DepthBufferBit);
            _depthIsStale = false;
        }
    }

    private void ChangeScissor(Rect from, Rect to)
    {
        if (from == to)
        {
            return;
        }

        // Queued quads belong to the old area, so they go out before the scissor moves.
        batch.Flush();
        // Maps −1 to 1 onto pixels: on a picture 800 wide, x = −0.5 becomes 0.25 × 800 = 200.
        var min = Vector2.Round((to.Min + Vector2.One) / 2 * _view.Pixels);
        // Both edges are rounded before subtracting, so areas that share an edge meet without a
        // gap. An inverted area gets size zero, since OpenGL rejects negative sizes.
        var size = Vector2.Max(Vector2.Round((to.Max + Vector2.One) / 2 * _view.Pixels) - min, Vector2.Zero);
        Gl.Switch(Gl.ScissorTest, to != WholeScreen);
        Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
