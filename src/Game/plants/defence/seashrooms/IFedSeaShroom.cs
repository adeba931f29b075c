namespace Lawnguard;

/// <summary>A water shroom that acts when a sea-shroom is fed to it (a sea-shroom card played on its cell).</summary>
public interface IFedSeaShroom
{
    void Eat();
}
