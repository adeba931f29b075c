/*
 * Pushes the explorer along forceDirection on each physics step between entering and leaving the
 * trigger, with the player, the flag and the timer set on entry and cleared on exit.
 */
namespace Lawnguard;

/// <summary>An edge of the explorable ground: it tells the explorer so and pushes it back, harder the longer it stays.</summary>
public class GardenBoundary : Behaviour
{
    public const string Text = "前面的区域，以后再来探索吧";

    public GardenPlayer? player;
    public Vector2 forceDirection;
    public bool playerIn;
    public float timer;
    public float moveSpeed = 30f;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<GardenPlayer>() is not { } explorer)
        {
            return;
        }
        player = explorer;
        playerIn = true;
        timer = 0;
        this.LawnBoard().Texts.ShowText(Text, 3f, false);
    }

    public override void FixedUpdate()
    {
        if (!playerIn || player == null || player.rb == null)
        {
            return;
        }
        timer += Time.deltaTime;
        // With moveSpeed 30 the factor is 30 on entry, 60 after one second and 90 after two; the
        // length of forceDirection scales it too.
        player.rb.AddForce(forceDirection * (moveSpeed * (1 + timer)));
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        // Other colliders leaving the trigger must not end the push.
        if (other.GetComponent<GardenPlayer>() is null)
        {
            return;
        }
        player = null;
        playerIn = false;
        timer = 0;
    }
}
