using System.Collections;

namespace Lawnguard;

/// <summary>A chomper that glows and drops four suns on its cell a while after each swallow.</summary>
[PlantKind(PlantType.SunChomper)]
[MixRecipe(PlantType.SunChomper, PlantType.SunFlower, PlantType.Chomper, 60190)]
public partial class SunChomper : Chomper
{
    public const int SunsPerSwallow = 4;

    public override void Swallow()
    {
        base.Swallow();
        Invoke(nameof(Produce), 1.5f);
    }

    public void Produce()
    {
        StartCoroutine(Pulse());
        Invoke(nameof(ProduceSun), 0.5f);
    }

    // Brightens step by step to four times, then fades back.
    IEnumerator Pulse()
    {
        float b = 1f;
        SetBrightness(b);
        while (b < 4f)
        {
            b = Math.Min(b + 0.1f, 4f);
            SetBrightness(b);
            yield return WaitForFixedUpdate.Step;
        }
        while (b > 1f)
        {
            b = Math.Max(b - 0.1f, 1f);
            SetBrightness(b);
            yield return WaitForFixedUpdate.Step;
        }
    }

    public void ProduceSun()
    {
        var items = Lawn.ItemFactory;
        for (int i = 0; i < SunsPerSwallow && items != null; i++)
        {
            items.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
        }
    }
}
