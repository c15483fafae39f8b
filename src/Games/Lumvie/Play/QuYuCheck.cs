namespace Orvix.Games.Lumvie;

/// <summary>The character's landing sensor (quyu: area): it tells a landing on a pillar's top from a fall.</summary>
public sealed class QuYuCheck : Component, ITriggerEnter
{
    public const string FallName = "di", LowFallName = "GameOverCollider";

    PlayerJump playerJump = null!;
    LumvieGameView view = null!;

    /// <summary>The next contact with a pillar is the first since the character was made: it stands there already.</summary>
    public bool isFirstIn = true;

    public void InitData(LumvieGameView view, PlayerJump playerJump) => (this.view, this.playerJump) = (view, playerJump);

    public void OnTriggerEnter(Collider other)
    {
        if (view == null) return;
        EngineLog.Info("collider2d  " + other.Node.Name);
        if (other.Node.Tag == ZhuZi.StripTag && other.Node.Parent?.Get<ZhuZi>() is { } zhuzi)
        {
            if (isFirstIn) view.InsJinDuTiao(ismove: false);
            else playerJump.Landed(zhuzi);
            isFirstIn = false;
        }
        else if (other.Node.Name is FallName or LowFallName && !playerJump.IsLosingHeart)
        {
            EngineLog.Info(other.Node.Name == LowFallName ? "游戏结束！！" : "游戏结束22！！");
            playerJump.LoseHeart();
        }
    }
}
