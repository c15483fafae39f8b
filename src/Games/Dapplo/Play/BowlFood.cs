namespace Orvix.Games.Dapplo;

/// <summary>
/// A food of level 4: a staple that fills an empty bowl, or a side dish that goes on top. Only one that the order
/// names changes the bowl; every one is used up by its drop.
/// </summary>
public abstract class BowlFood : DapploFood
{
    /// <summary>Its skin in the bowl.</summary>
    public required string pifu;

    public bool IsStaple => this is MiFan or Mian or Fen;

    public override void OnPointerUpEvent()
    {
        if (this is LaJiao_L4) LogTarget();
        if (target is FoodZhuShi { quYuEnum: QuYuEnum.ZhuShi } bowl && (!IsStaple || !bowl.isHaveZhuShi) && gameView.JudgeResult(this))
        {
            if (IsStaple)
            {
                bowl.InitData(pifu);
                bowl.stapleId = foodInfoId;
            }
            else
            {
                bowl.AddTiaoLiao(gameView.InBowl(this), "2");
                bowl.contornoIds.Add(foodInfoId);
            }
            gameView.Accepted();
            gameView.CheckBowl(bowl);
            Node.Destroy();
            return;
        }
        Drop();
    }
}
