namespace Lawnguard;

/// <summary>Challenge 180: the random-fate rules of level 179 on the pool lawn, without random recipes or splitting.</summary>
public class RandomMix4Level : RandomMix3Level
{
    public override int Level => (int)ChallengeLevel.RandomMix4;

    public RandomMix4Level()
    {
        Name = "超级随机：命运";
        SceneType = SceneType.Pool;
    }
}
