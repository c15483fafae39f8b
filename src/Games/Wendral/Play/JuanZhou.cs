/*
 * Takes a round's scroll from its opening to its use as a tappable picture. The game view calls
 * InitData, then runs Show and Move to their ends in that order; Move turns canClick on last, so
 * taps during the opening do nothing. From then on OnClickBtn flips isNormal and moves the node
 * between the two parents that InitData stored. Caught fragments come in through GetPiece, which
 * passes them to chipItem and refreshes the count.
 */
namespace Orvix.Games.Wendral;

/// <summary>
/// The scroll (juan zhou) of a round. It unrolls in the centre with the whole artifact, glides into the top right corner
/// while the artifact fades to its outline, and then toggles between the corner and an enlarged view in the centre.
/// </summary>
public sealed class JuanZhou : Component
{
    const float ToggleSeconds = 0.3f;

    public required Button button;
    public required Image jzBg;
    public required Image[] jzHeads;
    public required Node chipParent;

    /// <summary>The label's parent, which each level places on its scroll.</summary>
    public required Node countParent;

    public required Text pieceCountText;
    public required Timeline showAsset, moveAsset;
    public required Particles particle;
    public required AudioSource audioSource, chipAudioSource;
    public AudioClip? moveAudio, successedAudio, failedAudio;

    public ChipItem? chipItem { get; private set; }

    /// <summary>The scroll may be toggled: it has reached the corner.</summary>
    public bool canClick { get; private set; }

    /// <summary>Small in the corner, rather than enlarged in the centre.</summary>
    public bool isNormal { get; private set; } = true;

    Vector3 toScale = Vector3.One;
    Node? topRightParent, centerParent, toParent;

    WendralGameView? gameView => field ??= Node.Above<WendralGameView>();

    public void InitData(int level, ChipInfo info, Vector3 countPos, Node topRight, Node center)
    {
        // Levels count from 1 and the arrays from 0, so level 3 reads entry 2; a level beyond an
        // array yields a null sprite, not an exception.
        var sprites = SpriteManager.instance;
        jzBg.Show(sprites?.jzBgs.ElementAtOrDefault(level - 1));
        jzBg.SetNativeSize();
        foreach (var head in jzHeads)
        {
            head.Show(sprites?.jzheads.ElementAtOrDefault(level - 1));
            head.SetNativeSize();
        }
        // Level 2 with group "a" looks up "2_a", the form in which SpriteManager builds its keys.
        // Without a match chipItem stays null, and the count label is empty.
        var key = level + "_" + info.groupName;
        if (sprites?.chipDic.TryGetValue(key, out var template) == true)
        {
            chipItem = chipParent.Add(template());
            chipItem.InitData(info);
            chipItem.OnGetPiece += ShowParticle;
        }
        else EngineLog.Error("请检查SpriteManager ChipItem预制件列表 " + key);
        countParent.Position = new Vector2(countPos.X, countPos.Y);
        (topRightParent, centerParent) = (topRight, center);
    }

    public IEnumerable<Wait> Show()
    {
        UpdatePieceCountText();
        showAsset.Play();
        yield return Wait.Seconds(showAsset.Duration);
    }

    public IEnumerable<Wait> Move(Node target)
    {
        PlayAudio(audioSource, moveAudio, false);
        moveAsset.Play();
        var duration = moveAsset.Duration;
        // The glide ends at zero, measured from the parent, so the new parent must be set first.
        Node.SetParent(target);
        Node.MoveTo(Vector2.Zero, duration).Eased(Ease.Linear);
        chipItem?.HideTargetImage(duration);
        yield return Wait.Seconds(duration);
        canClick = true;
    }

    public void OnClickBtn()
    {
        if (!canClick || gameView is not { } view) return;
        view.EndGuide(WendralGameView.GuideScroll);
        isNormal = !isNormal;
        // The layer comes to the front before either glide, and only the callback below may send
        // it back. A shrinking scroll therefore stays on top until it is small.
        view.ShowJuanZhou(false);
        view.ShowJuanZhouMask(isNormal);
        toScale = isNormal ? Vector3.One : new Vector3(2);
        toParent = isNormal ? topRightParent : centerParent;
        Node.SetParent(toParent!);
        PlayAudio(audioSource, moveAudio, false);
        Node.MoveTo(Vector2.Zero, ToggleSeconds);
        // The callback uses the state of this tap, even if another tap flips isNormal before the
        // glide ends.
        var normal = isNormal;
        Node.ScaleTo(new Vector2(toScale.X, toScale.Y), ToggleSeconds).Then(() => view.ShowJuanZhou(normal));
    }

    public void Right() => PlayAudio(chipAudioSource, successedAudio, false);

    public void Error() => PlayAudio(chipAudioSource, failedAudio, false);

    public void GetPiece(PieceItem piece)
    {
        chipItem?.GetPiece(piece);
        // Read only after chipItem has taken the fragment, so that the label can include it.
        pieceCountText.Value = chipItem?.GetPieceCountText() ?? "";
    }

    public void UpdatePieceCountText() => pieceCountText.Value = chipItem?.GetPieceCountText() ?? "";

    public void ShowParticle()
    {
        if (particle.IsEmitting) particle.Stop();
        particle.Play();
    }

    public void ShowGuide() => gameView?.ShowGuide(Node, WendralGameView.GuideScroll);

    public void PlayAudio(AudioSource? source, AudioClip? clip, bool loop) => WendralGameView.Play(source, clip, loop);

    protected override void Started() => button.Clicked += OnClickBtn;

    protected override void Destroyed()
    {
        // Pairs with the subscription in InitData, which happens only when a template was found.
        if (chipItem != null) chipItem.OnGetPiece -= ShowParticle;
    }
}
