namespace Lawnguard;

/// <summary>
/// The cabbage-pult: one cabbage per attack at the nearest zombie of its row. Whatever its stat row says it lobs
/// every 3 s, every 2 s in a cabbage pot; on chess boards it keeps its stat interval.
/// </summary>
[PlantKind(PlantType.Cabbagepult)]
public partial class Cabbage : Thrower
{
    public override BulletType GetBulletType() => BulletType.Bullet_cabbage;

    /// <summary>The attack intervals without and with a cabbage pot.</summary>
    protected virtual (float without, float with) PotIntervals => (3f, 2f);

    /// <summary>The pot interval applies on chess boards too.</summary>
    protected virtual bool IntervalOnChess => false;

    protected override void PotHooks(int column, int row) => CabbageHook(column, row);

    /// <summary>The cabbage-pot hook with the kind's intervals.</summary>
    protected void CabbageHook(int column, int row)
    {
        if (!IntervalOnChess && BoardRules.Of(Lawn).Questions.ChessLawn)
        {
            return;
        }
        var (without, with) = PotIntervals;
        PotEffects.CabbagePotEffect(this, column, row, without, with);
    }
}
