/*
 * Collects the visible things of the persistent and the active scene into one list, sorts it by
 * rank and draws it in that order. Collect walks the nodes and decides what becomes an item, and
 * its rank carries the whole drawing order. Quads and particles share one batch, so DrawItem
 * flushes it before a mesh or an outline, and Draw flushes what is left at the end.
 */
namespace TrovelQuinda.Desktop.Rendering;

/// <summary>Draws what a camera sees: solid things from near to far with the densest last, then see-through ones from far to near.</summary>
internal sealed unsafe class WorldPainter(QuadBatch batch, MeshPainter meshes, ParticlePainter particles, UiPainter ui)
{
    private readonly List<Item> _items = [];

    public void Draw(World world, in View view)
    {
        _items.Clear();
        Collect(world.Scenes.Persistent.Roots, view);
        Collect(world.Scenes.Active.Roots, view);
        // With no items and no background even the depth clear is skipped, and the picture stays
        // as it was.
        if (_items.Count == 0 && view.Camera.Background is null)
        {
            return;
        }

        var background = view.Camera.Background ?? default;
        // The depth clear below has no effect while the depth mask is off.
        Gl.DepthMask(1);
        Gl.ClearColor(background.R, background.G, background.B, 1);
        // Depth is cleared for each camera that gets this far, but colour only with a background,
        // so a camera without one draws over what earlier layers left.
        Gl.Clear(Gl.DepthBufferBit | (view.Camera.Background is null ? 0 : Gl.ColorBufferBit));

        _items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var item in _items)
        {
            DrawItem(item.Subject, view);
        }

        batch.Flush();
    }

    private void DrawItem(Entity subject, in View view)
    {
        switch (subject)
        {
            case MeshRenderer renderer:
                batch.Flush();
                meshes.Draw(renderer, view);
                break;
            case MeshOutline outline:
                batch.Flush();
                meshes.Draw(outline, view);
                break;
            case ParticleEmitter emitter:
                // Drawing a canvas turns the depth test off in this shared batch, so it is turned
                // on again here.
                batch.TestsDepth = true;
                particles.Draw(emitter, view);
                break;
            case UiRect root:
                ui.DrawInWorld(root, view);
                break;
        }
    }

    private void Collect(ReadOnlySpan<Node> nodes, in View view)
    {
        foreach (var node in nodes)
        {
            // An inactive node takes its whole subtree with it, whereas a layer that the camera
            // leaves out hides only the node's own components: its children are still visited.
            if (!node.IsActiveInWorld)
            {
                continue;
            }

            var isSeen = view.Camera.Layers.Contains(node.Layer);
            if (node is UiRect)
            {
                // A rectangle is one item for its whole subtree, which UiPainter walks itself, so
                // its children are not collected. One with a Canvas is left out, as canvases are
                // drawn as layers of their own.
                if (isSeen && node.Find<Canvas>() is null)
                {
                    AddSeeThrough(node, 0, view.DepthOf(node.Position));
                }

                continue;
            }

            foreach (var component in isSeen ? node.Components : [])
            {
                Collect(component, view);
            }

            Collect(node.Children, view);
        }
    }

    private void Collect(Component component, in View view)
    {
        if (component is ParticleEmitter { IsRunning: true, Particles.Length: > 0 } emitter)
        {
            AddSeeThrough(emitter, emitter.SortOrder, view.DepthOf(emitter.Node.Position));
        }
        else if (component is MeshOutline { IsRunning: true } outline && outline.Node.Find<MeshRenderer>()?.ShownMesh is not null)
        {
            AddSeeThrough(outline, 0, view.DepthOf(outline.Node.Position));
        }
        else if (component is MeshRenderer { IsRunning: true, ShownMesh: { } mesh, Material: { } material } renderer &&
            view.MaySee(mesh.Bounds, renderer.Node.LocalToWorld))
        {
            // Measured at the centre of the mesh's box rather than at the node's origin, which may
            // lie far from the shape.
            var depth = view.DepthOf(renderer.Node.ToWorld(mesh.Bounds.Center));
            if (material.Blending == Blending.Opaque)
            {
                // The lowest orders put solid meshes ahead of the rest, with dense ones a step
                // later. Solid meshes at depths 8 and 3 and a dense one at 2 are drawn as 3, 8, 2,
                // so that nearer surfaces can hide later ones from the depth test.
                _items.Add(new Item(renderer, (int.MinValue + (MeshPainter.IsDense(mesh) ? 1 : 0), depth, _items.Count)));
            }
            else
            {
                AddSeeThrough(renderer, renderer.SortOrder, depth);
            }
        }
    }

    /// <summary>
    /// Order decides first, then the negated depth: at equal order, depth 9 ranks as −9 and is
    /// drawn before depth 4 at −4.
    /// </summary>
    private void AddSeeThrough(Entity subject, int order, float depth) => _items.Add(new Item(subject, (order, -depth, _items.Count)));

    /// <summary>
    /// Sequence, the item's place in the list when added, settles ties, because List.Sort does not
    /// keep equal items in order and they could otherwise flicker.
    /// </summary>
    private readonly record struct Item(Entity Subject, (int Order, float Depth, int Sequence) Rank);
}
