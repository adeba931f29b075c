namespace Lawnguard;

/// <summary>A little squash set down at the hero that leaps onto the zombies of its row; evolved, a nuclear one.</summary>
public class Weapon_squash : PlayerWeapon
{
    public const string Plain = "Items/LittleSquash/LittleSquash", Nuclear = "Items/LittleSquash/LittleSquash_nuclear";

    public override void Shoot()
    {
        if (player?.board is not { } board || Resources.Load<ObjectTemplate>(evolution == 0 ? Plain : Nuclear) is not { } template)
        {
            return;
        }
        var go = Instantiate(template, player.FootPoint, Quaternion.Identity);
        go.transform.SetParent(board.transform, true);
        var squash = go.GetComponent<LittleSquash>() ?? go.AddComponent<LittleSquash>();
        squash.board = board;
        squash.theDamage = AttackDamage;
        squash.theRow = player.Row;
        squash.maxCrashCount = evolution == 0 ? 9 : 12;
        squash.thePlantType = evolution == 0 ? PlantType.Squash : PlantType.NuclearSquash;
    }
}
