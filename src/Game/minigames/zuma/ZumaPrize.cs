/*
 * Drops the trophy a short way and waits for a click on it, which records the win; GoBack then
 * saves, returns to the menu and destroys the chain game.
 */
namespace Lawnguard;

/// <summary>The chain game's trophy: it falls from the shooter; clicked, it records level 63 as won and leads back to the challenge pages.</summary>
public class ZumaPrize : PrizeMgr
{
    public override void Step()
    {
        if (!isLand)
        {
            velocity.Y -= gravity * Time.deltaTime;
            transform.position += new Vector3(velocity.X, velocity.Y, 0) * Time.deltaTime;
            // The fall ends once the trophy is more than half a unit below where it started.
            if (transform.position.Y < startPosition.Y - 0.5f)
            {
                isLand = true;
            }
        }
        // Reacts to a press anywhere; Click itself finds out whether the pointer is on the trophy.
        if (Input.GetMouseButtonDown(0) && !isClicked)
        {
            Click();
        }
    }

    public override void Click()
    {
        if (Camera.main is { } camera)
        {
            var w = camera.ScreenToWorldPoint(Input.mousePosition);
            foreach (var hit in Physics2D.OverlapPointAll(new Vector2(w.X, w.Y)))
            {
                // isClicked is tested inside the loop too, so a trophy with several colliders
                // under the pointer is recorded once.
                if (hit.gameObject != gameObject || isClicked)
                {
                    continue;
                }
                RecordCompletion();
                StartCoroutine(MoveAndScaleObject());
                Services.App.PlaySound(SoundType.WinMusic, 0.5f);
                GameAPP.music?.Stop();
                GameAPP.musicDrum?.Stop();
                GameAPP.prelude?.audioSource?.Stop();
                if (transform.childCount > 1)
                {
                    transform.GetChild(1).gameObject.SetActive(true);
                }
                // Ends the fall in Step, which would otherwise go on moving the trophy while the
                // coroutine runs.
                isLand = true;
                isClicked = true;
            }
        }
        SaveInfo.Instance?.SavePlayerData();
    }

    public override void GoBack()
    {
        SaveInfo.Instance?.SavePlayerData();
        UIMgr.BackToMenu();
        if (Zuma.Instance is { } zuma)
        {
            Destroy(zuma.gameObject);
        }
    }
}
