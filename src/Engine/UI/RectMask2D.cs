namespace Lawnguard.Engine;

/// <summary>Clips everything drawn below this object to its rectangle, and pointer hits with it.</summary>
public sealed class RectMask2D : Behaviour
{
    internal override void InternalActiveChanged(bool active)
    {
        base.InternalActiveChanged(active);
        UISystem.layoutVersion++;
    }
}
