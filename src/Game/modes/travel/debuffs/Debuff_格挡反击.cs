namespace Lawnguard;

/// <summary>格挡反击: a zombie that dodges reflects the hit on the plants around it, at most once in 0.1 s.</summary>
[DebuffKind(TravelDebuff.格挡反击)]
public sealed class Debuff_格挡反击 : BaseDebuff
{
    const float Guard = 0.1f;
    static readonly Action<object> s_onDodge = payload => Reflect(payload).Forget();

    public override string GetDescription() => "格挡反击：僵尸闪避时对附近植物造成100%反伤";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => EventManager.AddListener(GameEvent.OnZombieDoge, s_onDodge);

    static async Task Reflect(object payload)
    {
        if (payload is not DamageInfo hit || !hit.zombie.Exists())
        {
            return;
        }
        // The hit's payload is shared by later hits: what the reflection needs is read before waiting.
        var zombie = hit.zombie;
        int damage = hit.damage;
        try
        {
            await Tasks.NextFrame(zombie.destroyCancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        if (!zombie.Exists() || zombie.dogeTime > 0)
        {
            return;
        }
        zombie.dogeTime = Guard;
        foreach (var plant in Lawnf.Get3x3Plants(zombie.Column, zombie.theZombieRow))
        {
            plant.TakeDamage(damage, Plant.DamageType.Default);
            plant.FlashOnce();
        }
    }
}
