namespace Orvel.Kivo.Characters;

/// <summary>The monkey in the hole of the tree: it peeps out with a banana, eats it with relish, throws the peel and ducks back in.</summary>
public sealed class MonkeyView : Component
{
    public required SceneObject monkey;
    public required SceneObject bananaPosition;
    public required AudioSource audioSource;
    public required AudioClip chatter;
    public required AudioClip chew;
    public required AudioClip oops;

    public bool Hiding { get; private set; } = true;

    public void SetBananaAvailable()
    {
        audioSource.Stop();
        bananaPosition.SetActive(true);
        Show();
    }

    public void Show()
    {
        if (!Hiding)
        {
            return;
        }
        Hiding = false;
        monkey.KillTweens();
        monkey.SetActive(true);
        monkey.LocalScale = new Vector3(0.2f);
        monkey.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        audioSource.PlayOneShot(chatter, 0.5f);
    }

    public void Hide()
    {
        Hiding = true;
        monkey.KillTweens();
        monkey.ScaleTo(0.2f, 0.4f).Eased(Ease.InBack).OnComplete(() => monkey.SetActive(false));
    }

    public IEnumerator ThrowBanana(Action<Vector3> throwBananaCallback)
    {
        monkey.ScaleTo(new Vector3(1.08f, 0.92f, 1), 0.15f).BackAndForth(6);
        audioSource.PlayOneShot(chew, 0.6f);
        yield return Wait.Seconds(1.4f);
        var from = bananaPosition.Position;
        bananaPosition.SetActive(false);
        monkey.TurnBy(new Vector3(0, 0, -14), 0.15f).BackAndForth(2);
        throwBananaCallback(from);
        yield return Wait.Seconds(0.6f);
        audioSource.PlayOneShot(chatter, 0.5f);
        yield return Wait.Seconds(0.6f);
        Hide();
    }

    public void Talk()
    {
        audioSource.PlayOneShot(chatter, 0.5f);
        if (Hiding)
        {
            // A peep out of the hole and back.
            monkey.KillTweens();
            monkey.SetActive(true);
            monkey.LocalScale = new Vector3(0.2f);
            monkey.ScaleTo(0.75f, 0.25f).Eased(Ease.OutBack).BackAndForth(2).OnComplete(() => monkey.SetActive(false));
        }
        else
        {
            monkey.TurnBy(new Vector3(0, 0, 10), 0.15f).BackAndForth(2);
        }
    }

    public void Oops()
    {
        audioSource.PlayOneShot(oops, 0.5f);
        if (Hiding)
        {
            Talk();
        }
        else
        {
            monkey.TurnBy(new Vector3(0, 0, -10), 0.15f).BackAndForth(2);
        }
    }

    public void HideAshamed()
    {
        if (!Hiding)
        {
            Hide();
        }
    }
}
