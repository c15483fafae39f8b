namespace Orvix.Games.Tarvel;

/// <summary>The runner (tulko): it jogs in its lane, changes lanes, sprints, shows a heart coming back and enters the gate.</summary>
public sealed class TarvelTulko : Component
{
    /// <summary>The running animation's speed by speed index: slow jog, medium, sprint.</summary>
    public float[] sudu = [0.5f, 0.7f, 1.5f];

    /// <summary>The timeline of the lane the runner is in, which it plays on arrival.</summary>
    public Timeline? playableDirector { get; private set; }

    public Node rectTransform => Node;

    /// <summary>The figure's running animation.</summary>
    public required RigView animator;

    /// <summary>The running figure (pao bu), hidden while an item hits the runner.</summary>
    public required Node tulkoPoaBu;

    /// <summary>The heart-gain (jia xue) effect, and the one on show.</summary>
    public required Template<Particles> jiaxue_pre;

    public Particles? jiaxue { get => field.OrNull(); private set; }

    public void InitData(Timeline lane) => PlayRun(lane);

    public void PlayRun(Timeline lane)
    {
        playableDirector = lane;
        lane.Play();
    }

    /// <summary>Runs over into a lane: it keeps its place on screen, then glides to the lane's middle.</summary>
    public void Move(Node lane, Timeline timeline)
    {
        Node.SetParent(lane, keepPlace: true);
        Node.MoveXTo(0, 0.8f);
        PlayRun(timeline);
    }

    /// <summary>Runs into the gate (men) and vanishes in it.</summary>
    public void MoveToMen(Node parent)
    {
        Node.SetParent(parent, keepPlace: true);
        Node.MoveTo(new Vector2(0, 277), 1);
        Node.ScaleTo(0, 1);
    }

    /// <summary>Starts or freezes the running animation.</summary>
    public void SetAnimation(bool on)
    {
        if (on) animator.Play("run", loop: true);
        else animator.Speed = 0;
    }

    public void SetAnimSpeed(int speedIndex) => animator.Speed = sudu[speedIndex];

    public void PlayJiaXue()
    {
        DesJiaXue();
        jiaxue = Node.Add(jiaxue_pre());
        jiaxue.Play();
    }

    public void DesJiaXue() => jiaxue?.Node.Destroy();
}
