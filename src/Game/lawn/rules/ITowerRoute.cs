namespace Lawnguard;

/// <summary>
/// What a tower-defence route level answers: the lawn is a route, the route's own cards, graves that are
/// targets, suns that pop on the path, waves it summons itself, lawn clicks it takes, the hammer's pace and the
/// title. Off a route every answer is the plain lawn's; the game asks it through <see cref="BoardRules.Tower"/>.
/// </summary>
public interface ITowerRoute
{
    /// <summary>The answers of a board that is no route.</summary>
    public static readonly ITowerRoute Neutral = new NeutralPart();

    private sealed class NeutralPart : ITowerRoute
    {
    }

    /// <summary>A sun popped out of a cell and may be claimed by plants near it before it flies to the counter.</summary>
    void OnSunPopped(CoinSun sun, int column, int row) { }

    /// <summary>The mode brings the wave's zombies itself (no spawn-over event follows); false leaves it to the board.</summary>
    bool SummonsOwnWave(int wave) => false;

    /// <summary>The factor on the hammer's cooldown.</summary>
    float HammerCooldownScale => 1f;

    /// <summary>A click with an empty hand on what lies under the pointer is the mode's; true when it took it.</summary>
    bool TakesLawnClick(Collider2D[] hits) => false;

    /// <summary>The title counts the tower level's state while it is played.</summary>
    bool TowerTitle => false;

    /// <summary>
    /// The lawn is a tower-defence route: zombies walk the corners, jumpers clear only plants on the path's dirt
    /// and summoned zombies come at their summoner's own place.
    /// </summary>
    bool RouteLawn => false;

    /// <summary>A zombie may eat this plant.</summary>
    bool MayEat(Plant plant) => true;

    /// <summary>The card chooser offers the route's own cards.</summary>
    bool RouteCards => false;

    /// <summary>Graves are targets the player's shots break for a reward, and summon no zombie.</summary>
    bool GravesAreTargets => false;

    // @@members
}
