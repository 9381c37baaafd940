using TrovelQuinda.Game.Gameplay.Processes;

namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>What hammering and grinding share: a tool's contacts pull the piece toward its final shape and change its rim.</summary>
public abstract class MeshShaper : Component
{
    /// <summary>Turns progress into the strength of the rim.</summary>
    internal Curve _animationCurve = null!;

    internal float _fresnelInitialPower;

    /// <summary>The least physics time between two contacts that count.</summary>
    internal Throttle _collisionInterval = null!;

    private Material? _material;
    private Gradient _gradient = null!;
    private Temper _temper;

    protected Morph Morph { get; private set; } = null!;
    protected bool IsCompleted { get; private set; }
    protected MeshCollider Collider => Node.Get<MeshCollider>();

    private MeshRenderer Renderer => Node.Get<MeshRenderer>();

    /// <summary>Puts the finished shape on show and into the collider.</summary>
    public virtual void RecalculateFinalMesh()
    {
        Morph.ShowFinalShape();
        Collider.Mesh = Morph.Mesh;

        // This is the shape that the spray will land on, triangle by triangle.
        Collider.PrepareTriangles();
    }

    public void RecalculateStartMesh()
    {
        Morph.ShowStartShape();
        Collider.Mesh = Morph.Mesh;
    }

    protected void Prepare(Mesh start, Mesh final, Material material, Gradient gradient, Temper temper)
    {
        (_material, _gradient, _temper, IsCompleted) = (material, gradient, temper, false);
        _collisionInterval.Open();
        Renderer.Material = material.Set(PieceProperty.FresnelPower, _fresnelInitialPower).Set(PieceProperty.FresnelStatus, 1);
        Change(start, final, tint: 0);
        (Collider.Enabled, Collider.IsConvex, Collider.Mesh) = (true, true, Morph.Mesh);
    }

    /// <summary>Shows another part, coloured from one place of the gradient.</summary>
    protected void Change(Mesh start, Mesh final, float tint)
    {
        Morph?.Release();
        Morph = new Morph(start, final, _gradient);
        Morph.Tint(tint);
        Renderer.Mesh = Morph.Mesh;
        Refresh();
    }

    /// <summary>Works the piece where a tool touches it, and leans it toward that spot.</summary>
    protected void Work(in Contact contact, ProcessController process)
    {
        process.SetHitRotateHelperTargetRotateY(contact.Point.Y - Node.Position.Y);
        PressAt(contact);
        if (!IsCompleted)
        {
            Refresh();
        }
    }

    protected void Press(Vector3 contactPoint, Vector3 force)
    {
        var localForce = Node.DirectionToLocal(force) / _temper.Hardness / Node.LocalScale;
        Morph.Pull(Node.ToLocal(contactPoint), _temper.Spread * localForce.LengthSquared(), _temper.Yield);
        if (!IsCompleted)
        {
            var progress = Progress();
            _material?.Set(PieceProperty.FresnelPower, _animationCurve.Evaluate(progress) * _temper.RimFactor);
            Report(progress * 100);
        }
    }

    protected float Progress() => IsCompleted ? 0 : Morph.Progress;

    protected void Complete(bool fresnelStatus, bool completeVertices)
    {
        IsCompleted = true;
        _material?.Set(PieceProperty.FresnelStatus, fresnelStatus ? 1 : 0);
        if (completeVertices)
        {
            Morph.Finish();
            RecalculateFinalMesh();
        }
    }

    /// <summary>Colours whichever mesh is on show, since the hammer and the grinder take turns on one piece.</summary>
    protected void Recolor(Color color)
    {
        if (Renderer.Mesh is { } shown)
        {
            Array.Fill(shown.Colors, (Color32)color);
            shown.MarkColorsChanged();
        }
    }

    protected abstract void PressAt(in Contact contact);

    protected abstract void Refresh();

    protected abstract void Report(float percent);

    protected override void OnDestroy() => Morph?.Release();

    /// <summary>How the metal answers a contact.</summary>
    /// <param name="Hardness">Divides the force; the harder the metal, the smaller the area that moves.</param>
    /// <param name="Spread">The squared reach of a force of 1.</param>
    /// <param name="Yield">The share of its remaining way that a vertex right at the contact moves.</param>
    /// <param name="RimFactor">Scales the curve's value to the rim's power.</param>
    protected readonly record struct Temper(float Hardness, float Spread, float Yield, float RimFactor);
}
