namespace Orvix.Games.Brimble;

// Undo, refresh, and the gift box that adds to their uses.
public sealed partial class BrimbleGameView
{
    const int LinesForGift = 3;
    const float SpentAlpha = 0.55f;
    const string liheContent =
        "当分数达到<color=#FF0000>{0}</color>分以上，且一次性消除<color=#FF0000>3行/列</color>时，获得此盲盒礼物，盲盒会随机出现撤销或刷新机会哦。";

    static readonly LiWuType[] Gifts = [LiWuType.ShuaXin, LiWuType.ShuaXin, LiWuType.ShuaXin, LiWuType.ShuaXin, LiWuType.CheHui];

    /// <summary>Undo (chexiao) and refresh (shuaxin), and their counts.</summary>
    public required Button chexiaoButton, shuaxinButton;
    public required Text chexiaoText, shuaxinText;
    public required Sprite? chexiaoEnableSprite, chexiaoDisableSprite;

    /// <summary>Opens the panel that tells how to earn a gift (liwu); it lights up when the score is high enough.</summary>
    public required Button liwuButton;
    public required Sprite? enableSprite, disableSprite;
    public required Node liheContentParent;
    public required Text liwuContentText;
    public required Button liwuHideBtn;
    public required Template<BrimLiWu> liwu_pre;
    public required Node liwuParent;

    int revokeCount, refreshCount;

    /// <summary>What an undo brings back; null when there is no drop to undo.</summary>
    Snapshot? beforeLastDrop;

    /// <summary>A gift that has been earned, but not yet counted.</summary>
    LiWuType unopenedGift;

    int liheScore => model.curLevelInfo.liheScore;
    bool HasGiftScore => !isNewguide && liheScore != -1 && defen >= liheScore;

    /// <summary>The gift's prop has reached its button.</summary>
    public void OnGiftDone()
    {
        UpdateLiheData();
        ShowCounts();
        ClearGeZiEnd();
    }

    void EnableChexiao() => (chexiaoButton.Interactable, chexiaoButton.Image!.Sprite) = (true, chexiaoEnableSprite);

    void DisableChexiao()
    {
        (chexiaoButton.Interactable, chexiaoButton.Image!.Sprite) = (false, chexiaoDisableSprite);
        StopDouDong(shuaxinButton);
    }

    void ShowCounts()
    {
        (chexiaoText.Value, shuaxinText.Value) = (revokeCount.ToString(), refreshCount.ToString());
        chexiaoButton.Faded(revokeCount > 0 ? 1 : SpentAlpha);
        shuaxinButton.Faded(refreshCount > 0 ? 1 : SpentAlpha);
    }

    /// <summary>Brings back the board, the rows and the score. The count of lines and the best score keep what they have gained.</summary>
    void CheXiaoButton()
    {
        StopDouDong(shuaxinButton);
        if (beforeLastDrop is not var (map, rows, points) || revokeCount < 1) return;
        (beforeLastDrop, defen) = (null, points);
        revokeCount--;
        board.Restore(map.mapDic);
        InsBeiXuanTuXing(rows.beixuanData!);
        InsYuLanTuXing(rows.yulanData!);
        xuanxiang_Queue.Clear();
        CheckSetIn();
        UpdateScore();
        ShowCounts();
        DisableChexiao();
        mascot.Play("idle", loop: true);
        if (UpdateUnlockData()) Run(ShakeUnlock());
    }

    void ShuaXinButton()
    {
        if (refreshCount <= 0) return;
        refreshCount--;
        StopDouDong(shuaxinButton);
        ShowCounts();
        mascot.Play("idle", loop: true);
        NextRound();
    }

    void ShowGiftButton()
    {
        liwuButton.Image!.Sprite = HasGiftScore ? enableSprite : disableSprite;
        if (HasGiftScore) DouDong(liwuButton);
    }

    void LiWuButton()
    {
        liwuContentText.Value = string.Format(liheContent, liheScore);
        liheContentParent.Shown();
    }

    /// <summary>Shows the gift box (lihe). Play waits until it is done.</summary>
    void ShowLihe() => liwuParent.Add(liwu_pre()).InitData(unopenedGift, this);

    void UpdateLiheData()
    {
        if (unopenedGift == LiWuType.CheHui) revokeCount++;
        if (unopenedGift == LiWuType.ShuaXin) refreshCount++;
        unopenedGift = LiWuType.None;
    }

    sealed record Snapshot(MapData Map, ShapeData Rows, int Score);
}
