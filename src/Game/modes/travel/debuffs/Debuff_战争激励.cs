namespace Lawnguard;

/// <summary>战争激励: every 3 s of game time the zombies' bite doubles, up to 1000000.</summary>
[DebuffKind(TravelDebuff.战争激励)]
public sealed class Debuff_战争激励 : BaseDebuff
{
    const float Tick = 3f;
    const int Cap = 1000000;

    public override string GetDescription() => "战争激励：每3秒令全场僵尸攻击力翻倍，有上限";

    public override void OnSelect(Board board) => OnBoardStart(board);

    public override void OnBoardStart(Board board) => Main(board.destroyCancellationToken).Forget();

    static async Task Main(CancellationToken token)
    {
        float timer = Tick;
        while (!token.IsCancellationRequested)
        {
            timer -= Time.deltaTime;
            if (timer <= 0)
            {
                foreach (var zombie in Lawnf.GetAllZombies(false))
                {
                    zombie.theAttackDamage = (int)Math.Min(2L * zombie.theAttackDamage, Cap);
                }
                timer = Tick;
            }
            try
            {
                await Tasks.NextFrame(token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }
}
