namespace Lawnguard;

/// <summary>
/// The explode cannon's second shell: it never lands. Every eighth one (every one on a shooting board) calls a
/// giant burning nut down on the middle of the lawn with its damage; the others vanish at the top of their flight.
/// </summary>
[BulletKind(BulletType.Bullet_cannon_jalaNut)]
public class Bullet_cannon_jalaNut : Bullet_cannon
{
    /// <summary>Shells that vanish before one calls the nut.</summary>
    public const int ShellsPerNut = 7;

    public override bool CannonEffect()
    {
        var lawn = Lawn;
        if (lawn == null)
        {
            return true;
        }
        int old = lawn.combat.cannonNutCount;
        lawn.combat.cannonNutCount = old + 1;
        if (lawn.combat.cannonNutCount <= ShellsPerNut && !Rules.Questions.EveryShellCallsNut)
        {
            return true;
        }
        lawn.combat.cannonNutCount = old - ShellsPerNut;
        services.PlaySound(SoundType.Portal, 0.5f, 1f);
        NutItem.CallDown(lawn, Damage);
        return true;
    }
}
