namespace Orvix.Games.Vandrel;

/// <summary>The growth stone (shengzhang shi): it waits under the floor, and each rise leaves the balloons less room.</summary>
public sealed class ShengZhangShi : Component
{
    const float moveY = 70;
    const float RiseSeconds = 4;

    public required RigView skeletonGraphic;

    /// <summary>How often it has risen.</summary>
    public int shengzhangshiCount { get; private set; }

    /// <summary>The height of the floor, once the rise that is under way has ended.</summary>
    public float minY => Field.FloorY + moveY * shengzhangshiCount;

    public void ShengZhangShiMove()
    {
        shengzhangshiCount++;
        this.Shown().Node.StopTweens();
        this.MoveYTo(minY, RiseSeconds);
        skeletonGraphic.Play("rise");
        skeletonGraphic.Queue("idle1", loop: true);
    }
}
