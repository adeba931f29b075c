namespace Lawnguard;

/// <summary>战争激励: every 3 s of game time the zombies' bite doubles, up to 1000000.</summary>
[DebuffKind(TravelDebuff.战争激励)]
public sealed class Debuff_战争激励 : BaseDebuff
{
    const float Tick = 3f;
    const int Cap = 1000000;

    public override string GetDescription() => "战争激励：每3秒令全场僵尸攻击力翻倍，有上限";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => Main(board, board.destroyCancellationToken).Forget();

    // Scaled time: the count stands still while the game is paused.
    static async Task Main(Board board, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            try
            {
                await Tasks.Wait(Tick, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            // Walked in place: three hundred zombies every three seconds.
            var zombies = board.zombieArray;
            for (int i = 0; i < zombies.Count; i++)
            {
                if (zombies[i] is { } zombie && zombie.Exists() && !zombie.isMindControlled)
                {
                    zombie.theAttackDamage = (int)Math.Min(2L * zombie.theAttackDamage, Cap);
                }
            }
        }
    }
}
