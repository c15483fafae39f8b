namespace Orvix.Games.Dapplo;

/// <summary>
/// A pizza base on the board, and the zone that toppings and cheese are dropped on. Its rig poses it at its size with
/// its topping layout; every topping or cheese put on adds a skin. The F key slides it into the oven's glow.
/// </summary>
public sealed class FoodPisa : DapploQuYu
{
    public const char OvenKey = 'f';

    public required RigView skele;

    /// <summary>The mould lines: entry 0 for two sections, entry 1 for three.</summary>
    public required Node[] xian;

    public bool haveMuju;

    /// <summary>The start animation.</summary>
    public string sizeAnim = "";

    public SizeEnum sizeEnum;

    /// <summary>The topping layout: small for one kind, medium for two, large for three.</summary>
    public SizeEnum pinEnum;

    public string bodyPartName = "body10cun";

    /// <summary>Every skin put on so far, in order.</summary>
    public List<string> skinnames = [];

    public string bodyName => bodyPartName;

    public IReadOnlyList<string> skin => skele.Skins;

    /// <summary>How large a base of a size code is drawn, against a 10-inch one.</summary>
    public static float Span(SizeEnum size) => size switch { SizeEnum.xiao => 0.62f, SizeEnum.Zhong => 0.8f, _ => 1 };

    public void InitData(SizeEnum size, SizeEnum layout)
    {
        (sizeEnum, pinEnum) = (size, layout);
        EngineLog.Info("this.sizeEnum == " + size);
        foreach (var line in xian) line.Scale = new Vector2(Span(size));
        var start = size switch { SizeEnum.xiao => "1pin6cun", SizeEnum.Zhong => "2pin8cun", SizeEnum.Da => "3pin10cun", _ => null };
        if (start != null) PlayAnim(start);
    }

    public void PlayAnim(string animation)
    {
        skele.SetSkin(bodyPartName);
        skele.Play(animation);
        sizeAnim = animation;
    }

    /// <summary>Adds a skin and plays an animation once.</summary>
    public void PlayAnim2(string skinName, string animation)
    {
        skinnames.Add(skinName);
        List<string> skins = [];
        foreach (var name in skinnames.Where(skele.Rig!.Skins.Contains).Distinct())
        {
            skins.Add(name);
            EngineLog.Info("装扮 " + name);
        }
        if (skele.Rig.Skins.Contains(bodyPartName))
        {
            skins.Add(bodyPartName);
            EngineLog.Info("装扮 形态 " + bodyPartName);
        }
        skele.Skins = skins;
        skele.Play(animation);
    }

    /// <summary>Puts a topping or cheese skin on, posing the pizza by its layout and size.</summary>
    public void DieJiaAnim(string skinName)
    {
        switch (pinEnum, sizeEnum)
        {
            case (SizeEnum.xiao, SizeEnum.xiao):
                PlayAnim2(skinName, "1pin6cun");
                PlayAnim2(skinName, "1pin6cun");
                break;
            case (SizeEnum.xiao, SizeEnum.Zhong):
                PlayAnim2(skinName, "1pin8cun");
                PlayAnim2(skinName, "1pin6cun");
                break;
            case (SizeEnum.xiao, SizeEnum.Da):
                PlayAnim2(skinName, "1pin6cun");
                break;
            case (SizeEnum.Zhong, SizeEnum.Zhong):
                PlayAnim2(skinName, "2pin8cun");
                break;
            case (SizeEnum.Zhong, SizeEnum.Da):
                PlayAnim2(skinName, "2pin10cun");
                break;
            case (SizeEnum.Da, SizeEnum.Zhong):
                PlayAnim2(skinName, "3pin8cun");
                break;
            case (SizeEnum.Da, SizeEnum.Da):
                PlayAnim2(skinName, "3pin10cun");
                break;
        }
    }

    /// <summary>Puts the mould on, once: its lines and its mask of sections.</summary>
    public void ShowMuJu(SizeEnum layout)
    {
        if (haveMuju) return;
        if (layout == SizeEnum.Zhong)
        {
            gameView.InsMuJuMengBan(layout, Node.Parent!);
            xian[0].Shown();
        }
        else if (layout == SizeEnum.Da)
        {
            xian[1].Shown();
            gameView.InsMuJuMengBan(layout, Node.Parent!);
        }
        haveMuju = true;
    }

    public void MoveToKaoXiang()
    {
        var bake = sizeEnum switch { SizeEnum.Da => "kao10cun", SizeEnum.Zhong => "kao8cun", SizeEnum.xiao => "kao6cun", _ => null };
        if (bake != null) skele.Play(bake);
    }

    protected override void Update()
    {
        if (Input.KeyDown(OvenKey)) MoveToKaoXiang();
    }
}
