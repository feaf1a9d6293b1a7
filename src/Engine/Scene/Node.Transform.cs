namespace LittleDays.Engine;

// Place, turn and size. Left-handed: x right, y up, z forward; metres and degrees.
public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion worldRotation;
    Vector3 mirror;
    bool stale = true;
    int version;

    /// <summary>Raised when the world pose first changes after it was last read; a listener only takes note.</summary>
    public event Action<Node>? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = Maths.Normalized(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Read back from 0 up to 360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = parent is null ? value : parent.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get
        {
            if (stale) Recompute();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : Mirrored(Quaternion.Conjugate(parent.Rotation) * value, parent.mirror);
    }

    /// <summary>Read back from 0 up to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The size in the world along the node's own axes; approximate under an unevenly scaled, turned parent.</summary>
    public Vector3 Scale
    {
        get => StretchOf(Matrix);
        set
        {
            if (parent is null)
            {
                LocalScale = value;
                return;
            }
            var unit = StretchOf(Matrix4x4.CreateFromQuaternion(localRotation) * parent.Matrix);
            LocalScale = new(Ratio(value.X, unit.X), Ratio(value.Y, unit.Y), Ratio(value.Z, unit.Z));
        }
    }

    /// <summary>Local to world, for row vectors: <c>Vector3.Transform(point, Matrix)</c>.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (stale) Recompute();
            return ref matrix;
        }
    }

    /// <summary>From the node's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 InverseMatrix => Matrix4x4.Invert(Matrix, out var inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose does.</summary>
    public int PoseVersion
    {
        get
        {
            if (stale) Recompute();
            return version;
        }
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Sets the local position and Euler angles; for building.</summary>
    public Node At(Vector3 position, Vector3 euler = default)
    {
        LocalPosition = position;
        LocalEuler = euler;
        return this;
    }

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    public Vector3 PointToLocal(Vector3 point) => Vector3.TransformNormal(point - Position, InverseMatrix);

    /// <summary>Turns a direction; the scale plays no part.</summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Moves by world metres along the node's own axes.</summary>
    public void Move(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation = localRotation * Maths.Euler(euler);

    public void Turn(float x, float y, float z) => Turn(new Vector3(x, y, z));

    /// <summary>Swings the node about a world axis through a world point.</summary>
    public void TurnAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position) Rotation = Maths.LookRotation(point - Position, up ?? Vector3.UnitY);
    }

    void Invalidate()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.Invalidate();
        Moved?.Invoke(this);
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        mirror = Vector3.CopySign(Vector3.One, localScale);
        if (parent is null)
        {
            matrix = local;
            worldRotation = localRotation;
        }
        else
        {
            matrix = local * parent.Matrix;
            worldRotation = parent.worldRotation * Mirrored(localRotation, parent.mirror);
            mirror *= parent.mirror;
        }
        stale = false;
        version++;
    }

    Vector3 StretchOf(in Matrix4x4 m) =>
        new(Vector3.Dot(m.X.AsVector3(), Right), Vector3.Dot(m.Y.AsVector3(), Up), Vector3.Dot(m.Z.AsVector3(), Forward));

    static float Ratio(float wanted, float unit) => MathF.Abs(unit) < 1e-12f ? 0 : wanted / unit;

    // A turn as it appears through the parent's mirrored axes.
    static Quaternion Mirrored(Quaternion q, Vector3 sign) =>
        new(q.X * sign.Y * sign.Z, q.Y * sign.X * sign.Z, q.Z * sign.X * sign.Y, q.W);
}
