namespace Orvix.Games.Tollip;

// Gifts, and the bomb and the axe that come out of them.
public sealed partial class TollipGameView
{
    /// <summary>The buttons of the axe (futou) and the bomb (zhadan).</summary>
    public required DaoJu futou, zhadan;

    /// <summary>The red (hong) and the blue (lan) gift (liwu).</summary>
    public required Template<LiWu> hongliwu_pre, lanliwu_pre;

    public required Node liwuParent;

    /// <summary>Dims the board until a gift is tapped.</summary>
    public required Node yahei_liwu;

    /// <summary>The layer of a prop (daoju) that is being dragged, and the bar of the props' buttons.</summary>
    public required Node daojuParent, daojuImageParent;

    /// <summary>Dims all but the long planks while the axe is held.</summary>
    public required Node mask;

    readonly List<BanZi> banzi3 = [];

    public void ShowBanzi3()
    {
        mask.Shown();
        foreach (var plank in banzi3) plank.Node.SetParent(mask);
    }

    public void HideBanzi3()
    {
        if (!mask.Active) return;
        foreach (var plank in banzi3)
        {
            plank.Node.SetParent(catBanziParent);
            plank.SetPosition();
        }
        mask.Hidden();
    }

    public void RemoveBanzi3(BanZi plank) => banzi3.Remove(plank);

    /// <summary>Takes a plank off the board at once, without counting a step.</summary>
    public void BlowUp(BanZi plank)
    {
        plank.ZhaDan();
        banzis.Remove(plank.banziIndex);
        RemoveBanzi3(plank);
        UpdateRange();
    }

    /// <summary>Puts a short plank on the first two cells of one that the axe has cut.</summary>
    public void InsBanzi_FuTou(BanZi cut)
    {
        InsBanzi(cut.banziIndex, BanZi.Shortened(cut.obstacleInfo));
        UpdateRange();
    }

    /// <summary>Introduces the question's prop, once for each installation.</summary>
    public void ShowNewFinding()
    {
        var index = data.newFindingsIndex;
        if (index < 0 || userData.hasShowNewFindings[index]) return;
        view.ShowNewFinding(index);
        userData.ShowNewFinding(index);
        model.UpdateUserData();
    }

    void InitProps()
    {
        futou.InitData(DaoJuType.FuTou, this, count: 1);
        zhadan.InitData(DaoJuType.ZhaDan, this, count: 1);
        if (round.redProp is 0 or 1) InsLiWu(round.redProp == 0 ? LiWuType.YunDuo : LiWuType.QingTing, hongliwu_pre);
        if (round.blueProp is 0 or 1) InsLiWu(round.blueProp == 0 ? LiWuType.ZhaDan : LiWuType.FuTou, lanliwu_pre);
    }

    void InsLiWu(LiWuType type, Template<LiWu> template)
    {
        sounds.lihe_audio.Play(Clip.GiftAppears);
        liwuParent.Add(template()).InitData(type, this);
    }
}
