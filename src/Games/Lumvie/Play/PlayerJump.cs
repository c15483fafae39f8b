namespace Orvix.Games.Lumvie;

/// <summary>
/// The character: it charges a jump while the child holds, somersaults to the right when let go, lands on a pillar or
/// falls. The jump's impulse grows with the hold, so its range grows with the hold's square.
/// </summary>
public sealed class PlayerJump : Component
{
    /// <summary>The impulse of a hold of one second.</summary>
    public static readonly Vector2 Impulse = new(1.2f, 4);

    /// <summary>The character's mass and its own gravity: together they make a hold of one second 400 units a second across, 1333 up.</summary>
    public const float Mass = 0.003f, Gravity = 3280;

    const float JumpRoutineSeconds = 1;

    /// <summary>The step in from a pillar's edge after a landing on it.</summary>
    const float StepSeconds = 0.15f;

    /// <summary>The radius that the charge effect's sparkles close in to, at the feet, and how long they take.</summary>
    const float ChargeRadius = 2, ChargeSeconds = 2;

    public required RigView skeletonGraphic;
    public required Body _rigidbody;

    /// <summary>The landing sensor (quyu: area).</summary>
    public required BoxCollider quyu;
    public required QuYuCheck quYuCheck;
    public required Template<PlayerJinDuTiao> jindutiao_pre;
    public required Template<Particles> anyaTeXiao_pre;
    public required Node anyatexiao_parent;

    /// <summary>The effects of a skin upgrade (shengji) and of a heart gained (add ming), and the points of a landing.</summary>
    public required Particles shengjitexiao, addMing;

    /// <summary>A puff of dust where the feet come down.</summary>
    public required Particles landingPuff;
    public required Text addScoreText;

    public float Factor = 1;
    public float maxDownTime = LumvieRules.MaxDownTime;
    public float minCentreX = LumvieRules.MinCentreX, maxCentreX = LumvieRules.MaxCentreX;

    /// <summary>Game time at which the hold began.</summary>
    public double _stateTime;

    /// <summary>False while the jump under way began with an over-charge.</summary>
    public bool isEnd = true;

    public ZhuZi thisZhuzi = null!, lastZhuzi = null!;

    /// <summary>Pillars advanced by the last landing.</summary>
    public int jumpCount;

    /// <summary>The skin (pifu) worn, and the scores of the next two.</summary>
    public string pifu = "";
    public int pifuGrade1, pifuGrade2;

    public PlayerJinDuTiao? playerJinDuTiao;
    public Particles? anyaTeXiao;

    LumvieGameView view = null!;
    JianCeMouseDown touch = null!;
    Routine? jump;
    Routine? over;

    public Node playerTrs => Node;

    /// <summary>Whether a jump is under way (its routine, until a landing, a reset or the end of the somersault).</summary>
    public bool IsJumping => jump != null;

    public bool IsLosingHeart => over != null;

    public void InitData(LumvieGameView view, JianCeMouseDown touch, int hearts)
    {
        (this.view, this.touch) = (view, touch);
        quYuCheck.InitData(view, this);
        _rigidbody.Mass = Mass;
        _rigidbody.GravityScale = Gravity / MathF.Max(1, MathF.Abs(Physics.Gravity.Y));
        _rigidbody.FreezeRotation = true;
        var pillar = Node.Parent!.Get<ZhuZi>()!;
        Node.Position = new Vector2(0, pillar.Height / 2 + Node.Size.Y / 2);
        (pifuGrade1, pifuGrade2) = LumvieRules.PifuGrades(view.level);
        UndataPiFu(view.defen);
    }

    /// <summary>A press that the touch area has taken: the hold begins, unless a jump is under way.</summary>
    public void BeginHold()
    {
        if (jump != null) return;
        view.PlayAudio(view.xuli_audio, Clip.Hold);
        _stateTime = Time.Now;
        skeletonGraphic.Play("holding");
        StartCharge();
        view.InsJinDuTiao(ismove: true);
    }

    /// <summary>The release: a jump whose strength is the length of the hold, unless one is under way.</summary>
    public void Release()
    {
        var hold = (float)(Time.Now - _stateTime);
        if (jump != null) return;
        view.xuli_audio.Stop();
        view.PlayAudio(view.tiao_audio, Clip.Jump);
        RemoveCharge();
        EngineLog.Info("间隔时长  ： " + hold);
        isEnd = hold < maxDownTime;
        jump = Run(OnJump2(hold));
        view.RemoveJinDuTiao();
    }

    protected override void Update()
    {
        if (touch.mouseTpye == MouseTpye.None && anyatexiao_parent.Children.Count > 0) RemoveCharge();
    }

    IEnumerable<Wait> OnJump2(float hold)
    {
        skeletonGraphic.Speed = 1;
        skeletonGraphic.Play("jump").Then(PlayerJump_Complete, this);
        _rigidbody.AddImpulse(hold * Impulse * Factor);
        yield return Wait.Seconds(JumpRoutineSeconds);
    }

    /// <summary>The somersault has ended in the air: an over-charged jump hangs there and costs a heart; another may be followed by a new one.</summary>
    void PlayerJump_Complete()
    {
        EngineLog.Info("翻跟头结束!!");
        EngineLog.Info("isEnd  !!" + isEnd);
        if (!isEnd)
        {
            EngineLog.Info("超过按压最大值！！");
            _rigidbody.Velocity = Vector2.Zero;
            _rigidbody.FreezePosition = true;
            if (over == null) LoseHeart();
            EngineLog.Info("游戏结束！！");
            return;
        }
        touch.mouseTpye = MouseTpye.None;
        jump = null;
    }

    /// <summary>Plays the heart-loss effect and starts the play view's heart-loss routine; once the run has ended there is no heart to lose.</summary>
    public void LoseHeart()
    {
        if (view.isGameover) return;
        view.ShowAiXin();
        over = view.Run(view.JCGameOver());
    }

    /// <summary>The heart-loss routine has run its course.</summary>
    public void EndHeartLoss()
    {
        touch.mouseTpye = MouseTpye.None;
        jump = null;
        over = null;
    }

    /// <summary>The sensor has come down on a pillar's top.</summary>
    public void Landed(ZhuZi zhuzi)
    {
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.AngularVelocity = 0;
        Node.Rotation = 0;
        (lastZhuzi, thisZhuzi) = (thisZhuzi, zhuzi);
        landingPuff.Node.Active = true;
        foreach (var dust in landingPuff.Node.AllBelow<Particles>()) dust.Play();
        view.InsJinDuTiao(ismove: false);
        FallOnZhiZi(zhuzi);
        if (Node.Parent == thisZhuzi.Node) StepOntoTop();
        touch.mouseTpye = MouseTpye.None;
        jump = null;
    }

    /// <summary>
    /// A landing counts once the sensor, as wide as the body, touches the top: feet that caught the pillar's edge take a
    /// quick step in, so that the character stands wholly on the top rather than beside it in the air.
    /// </summary>
    void StepOntoTop()
    {
        var room = MathF.Max(0, thisZhuzi.Width / 2 - Node.Size.X / 2);
        var to = Math.Clamp(LocalX, -room, room);
        if (to == LocalX) return;
        Tween.Value(this, LocalX, to, StepSeconds, x => Node.X = x);
    }

    /// <summary>A landing (fall on zhuzi): points, the scroll and new pillars, or what a rocket gives.</summary>
    void FallOnZhiZi(ZhuZi zhuzi)
    {
        if (zhuzi.haveHuojian) view.isCanDown = false;
        lastZhuzi.HideHuoJian();
        view.PlayAudio(view.kaixin_audio, Clip.Land);
        Node.SetParent(thisZhuzi.Node);
        jumpCount = thisZhuzi.zhuziIndex - lastZhuzi.zhuziIndex;
        var moveX = thisZhuzi.Node.X - lastZhuzi.Node.X;
        view.zzCount += jumpCount;
        var isCenter = IsCentral();
        if (!zhuzi.haveHuojian) view.FanKui(moveX, jumpCount);
        else
        {
            var type = view.GetDaoJuTpye();
            EngineLog.Info("daoju " + type);
            zhuzi.haveHuojian = false;
            if (type == DaoJuType.Ming)
            {
                EngineLog.Info("11111111111111");
                view.Run(view.AddHeart(zhuzi, moveX));
            }
            else
            {
                quyu.Enabled = false;
                view.PlayAudio(view.jiandaoju_audio, Clip.Prop);
                view.zzCount += view.flyCount;
                // The pillars that the landing passed come too, so that the stored pillars stay in step with the character.
                view.InsZhuZi(view.flyCount + jumpCount);
                lastZhuzi = thisZhuzi;
                // Only a build of pillars that failed leaves fewer ahead; the flight then ends on the last there is.
                thisZhuzi = view.zhuZis[Math.Min(thisZhuzi.zhuziIndex + view.flyCount, view.zhuZis.Count - 1)];
                view.Run(view.PlayerFly(moveX + thisZhuzi.Node.X - lastZhuzi.Node.X));
                zhuzi.HideHuoJian();
            }
        }
        view.UndataDefen(jumpCount, isCenter, false);
        UndataPiFu(view.defen);
        touch.mouseTpye = MouseTpye.None;
    }

    /// <summary>Whether the character stands within the centre band of the pillar it stands on.</summary>
    public bool IsCentral() => LumvieRules.IsCentral(LocalX, minCentreX, maxCentreX);

    /// <summary>The character's x relative to the middle of the pillar it is a child of.</summary>
    public float LocalX => Node.Position.X;

    /// <summary>Puts the character back on top of its pillar, at rest.</summary>
    public void SetPos()
    {
        touch.mouseTpye = MouseTpye.None;
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.AngularVelocity = 0;
        Node.Rotation = 0;
        skeletonGraphic.Speed = 1;
        skeletonGraphic.Play("idle", loop: true);
        if (Node.Parent != thisZhuzi.Node) Node.SetParent(thisZhuzi.Node, keepPlace: false);
        Node.Position = new Vector2(0, thisZhuzi.Height / 2 + Node.Size.Y / 2);
        _rigidbody.FreezePosition = false;
        _rigidbody.FreezeRotation = true;
        jump = null;
        RemoveCharge();
    }

    /// <summary>Dresses the character for a score; a higher skin comes with its effect and sound.</summary>
    public void UndataPiFu(int score)
    {
        var skin = LumvieRules.PifuFor(score, (pifuGrade1, pifuGrade2));
        if (score >= pifuGrade1 && skin != pifu)
        {
            shengjitexiao.Node.Active = true;
            shengjitexiao.Play();
            view.PlayAudio(view.huanzhuang_audio, Clip.Skin);
        }
        pifu = skin;
        skeletonGraphic.SetSkin(skin);
        skeletonGraphic.Speed = 1;
        skeletonGraphic.Play("idle", loop: true);
    }

    public void SetJumpEnd(bool end) => isEnd = end;

    public void SetThisZhuzi(ZhuZi zhuzi) => thisZhuzi = zhuzi;

    public void SetLastZhuzi(ZhuZi zhuzi) => lastZhuzi = zhuzi;

    public void OpenRigidbody() => _rigidbody.Velocity = Vector2.Zero;

    /// <summary>Nothing: a flight is the play view's.</summary>
    public void FlyDaoJu() { }

    /// <summary>The charge effect: sparkles around the feet, and a glow within them, that close in on the feet over the hold.</summary>
    void StartCharge()
    {
        RemoveCharge();
        var effect = anyaTeXiao = anyatexiao_parent.Add(anyaTeXiao_pre());
        foreach (var particles in (Particles[])[effect, effect.Node.Children[0].Get<Particles>()!])
        {
            Tween.Value(particles, particles.Radius, ChargeRadius, ChargeSeconds, radius => particles.Radius = radius).Eased(Ease.Linear);
            particles.Play();
        }
    }

    void RemoveCharge()
    {
        anyatexiao_parent.DestroyChildren();
        anyaTeXiao = null;
    }
}
