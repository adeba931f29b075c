namespace Lawnguard;

// Stand-in until the umbrella family lands: the least block of a dropping bungee.
public partial class Umbrellaleaf
{
    /// <summary>The umbrella plays its block and sends the bungee back up.</summary>
    public virtual void BlockBungi(BungiZombie zombie)
    {
        anim?.SetTrigger("block");
        zombie.Blocked();
    }
}
