namespace Lawnguard.Engine;

/// <summary>
/// A component that rewrites the mesh of the graphic on the same object each time that mesh is built
/// (shadows, outlines). Changing an effect asks its graphic to build again.
/// </summary>
public abstract class BaseMeshEffect : Behaviour
{
    /// <summary>The graphic on this object, or null.</summary>
    public Graphic? graphic => gameObject.GetComponent<Graphic>();

    /// <summary>Rewrites <paramref name="vh"/>, which holds the graphic's mesh in local space.</summary>
    public abstract void ModifyMesh(VertexHelper vh);

    /// <summary>Asks the graphic to build its mesh again.</summary>
    protected void Refresh() => graphic?.SetVerticesDirty();

    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        Refresh();
    }

    internal override void InternalDestroy()
    {
        base.InternalDestroy();
        Refresh();
    }
}
