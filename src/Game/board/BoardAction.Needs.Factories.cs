namespace Lawnguard;

// Area actions the factories call, in their least form until the area actions are written.
public partial class BoardAction
{
    /// <summary>Burns a row from end to end; nothing burns yet.</summary>
    public void CreateFireLine(int theFireRow, int damage, bool fromZombie, bool fix, bool shake, Action? action,
        PlantType fromType)
    {
    }

    /// <summary>A cherry blast at a point; nothing is hit yet.</summary>
    public void CreateCherryExplode(Vector2 v, int theRow, CherryBombType bombType, int damage, PlantType fromType,
        Action? action, bool immediately)
    {
    }

    /// <summary>Freezes the lawn from a point; nothing freezes yet.</summary>
    public void CreateFreeze(Vector2 pos, float timer)
    {
    }

    /// <summary>A doom blast on a cell; nothing is hit yet.</summary>
    public void SetDoom(int theColumn, int theRow, bool setPit, bool iceDoom, Vector2 position, int damage, int effect,
        Action? action, bool existParticle, PlantType fromType)
    {
    }
}
