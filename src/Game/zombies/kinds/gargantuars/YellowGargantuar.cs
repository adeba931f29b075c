namespace Lawnguard;

/// <summary>The yellow gargantuar throws five imps at once, scattered about the throw point.</summary>
[ZombieKind(ZombieType.YellowGargantuar)]
public class YellowGargantuar : Gargantuar
{
    public const int Imps = 5;

    public override Zombie? ThrowImp()
    {
        for (int i = 0; i < Imps; i++)
        {
            var imp = base.ThrowImp();
            if (imp != null)
            {
                imp.transform.position += new Vector3(Random.Range(-0.5f, 0.5f), 0f, 0f);
            }
        }
        return null;
    }
}
