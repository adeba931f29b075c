namespace Lawnguard;

public partial class Board
{
    /// <summary>The hostile lawn of the scene (the lava pool's), if any; run every frame of play.</summary>
    public IBoardEnvironment? boardEnvironment;

    /// <summary>The board's companion pet, if any.</summary>
    public MiniPet? pet;

    /// <summary>
    /// The scene's answer to a huge wave: on the snow scenes the blizzard builds up; elsewhere nothing happens.
    /// </summary>
    public void HugeWaveEvent(int currentWave)
    {
        _ = currentWave;
        if (SnowfallArt.HasSnow(sceneType) && SnowMap.Instance.Exists())
        {
            SnowMap.Instance!.HugeWave();
        }
    }

    /// <summary>The little giant at the lawn's centre, steered with W, A, S, D.</summary>
    public void SteeredPet()
    {
        if (MiniPet.SetPet(this, 0f, 0f, PetType.PetGargantuar) is not { } giant)
        {
            return;
        }
        giant.player = true;
        giant.attributeTimer = 1f;
        giant.moveSpeed = 6f;
        var body = giant.gameObject.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.interpolation = RigidbodyInterpolation2D.Interpolate;
        giant.rb = body;
    }
}
