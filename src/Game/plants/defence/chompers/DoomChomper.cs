using System.Collections;

namespace Lawnguard;

/// <summary>A chomper that sets off a doom blast in front of it with every swallow, and chews longer.</summary>
[PlantKind(PlantType.DoomChomper)]
[MixRecipe(PlantType.DoomChomper, PlantType.Chomper, PlantType.DoomShroom, 61310)]
public partial class DoomChomper : Chomper
{
    public override void Awake()
    {
        base.Awake();
        swallowMaxCountDown = 60f;
    }

    public override void Chomp(Zombie zombie)
    {
        base.Chomp(zombie);
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        if (lawn.rules.Shooting.RogueShooting)
        {
            StartCoroutine(DoomRun(lawn));
        }
        else if (thePlantColumn < lawn.columnNum - 1)
        {
            Doom(lawn, thePlantColumn + 1, true);
        }
    }

    // One blast per charge and one more, 0.2 s apart, walking right and starting over in front of it at the edge.
    IEnumerator DoomRun(Board lawn)
    {
        int column = thePlantColumn + 1;
        for (int i = 0; i < attributeCount + 1; i++)
        {
            if (column > lawn.columnNum - 1)
            {
                column = thePlantColumn + 1;
            }
            Doom(lawn, column, false);
            column++;
            yield return new WaitForSeconds(0.2f);
        }
    }

    void Doom(Board lawn, int column, bool crater) =>
        lawn.boardAction.SetDoom(column, thePlantRow, crater, false, Vector2.Zero, attackDamage, 0, null, true, thePlantType);
}
