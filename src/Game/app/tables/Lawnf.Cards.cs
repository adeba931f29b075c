namespace Lawnguard;

// Card helpers the seed chooser calls, in their least form until the card tables have their own.
public static partial class Lawnf
{
    /// <summary>A zombie card frame with its card for the kind under the upper canvas; none without its template.</summary>
    public static ZombieCardPackage? SetZombieCardPackage(ZombieType theZombieType)
    {
        var template = Resources.Load<ObjectTemplate>(CardTemplates.ZombieCardPackagePath);
        if (template == null)
        {
            return null;
        }
        var package = EngineObject.Instantiate(template, GameAPP.canvasUp).GetComponent<ZombieCardPackage>();
        if (package?.card != null)
        {
            package.card.theSeedType = (int)theZombieType;
            package.card.theZombieType = theZombieType;
        }
        return package;
    }
}
