namespace Lawnguard;

/// <summary>A bowling wall-nut rolled from the hero's cell; evolved, a giant wall-nut that rolls along the row.</summary>
public class Weapon_wallNut : PlayerWeapon
{
    public override void Shoot()
    {
        if (player?.board is not { } board)
        {
            return;
        }
        var p = player.FootPoint;
        int column = Mouse.GetColumnFromX(p.X), row = Mouse.GetRowFromY(p.X, p.Y);
        if (evolution == 0)
        {
            if (LoonManager.GetLoon(board, column, row, PlantType.WallNut) is { } nut)
            {
                nut.damage = AttackDamage;
            }
            return;
        }
        if (board.GetComponent<CreatePlant>()?.SetPlant(column, row, PlantType.BigWallNut, null, default, true, true) is { } big)
        {
            big.attackDamage = AttackDamage / 25;
        }
    }
}
