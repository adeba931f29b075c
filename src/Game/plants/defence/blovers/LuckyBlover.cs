namespace Lawnguard;

/// <summary>A lucky clover: its blow blows nothing, but the next present opened gives a strong plant.</summary>
[PlantKind(PlantType.LuckyBlover)]
public partial class LuckyBlover : Plant
{
    /// <summary>The next opened present drops a good plant; the present and the board's end clear it.</summary>
    public static bool lucky;

    bool blown;

    public override void Start()
    {
        base.Start();
        anim?.SetTrigger("blow");
    }

    public void AnimBlow()
    {
        if (blown)
        {
            return;
        }
        blown = true;
        services.PlaySound(SoundType.Blover, 0.5f);
        lucky = true;
        Lawn.Texts.ShowText("随着幸运四叶草的出现\n你感觉到礼盒里面会出现好东西", 3f, false);
        Invoke(nameof(DelayDie), 2f);
    }

    public void DelayDie() => Die(DieReason.Default);
}
