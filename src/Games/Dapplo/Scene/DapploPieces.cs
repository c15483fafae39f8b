/*
 * Turns a shelf row into a playable piece: a node is built from the row's art and size, the food
 * component is attached to it, and that component is returned. DapploScene calls these builders,
 * directly or inside templates, and then passes row and piece to Slot, which gives the piece its
 * position. Picture makes the scaled image that many of them start from, and Sensing adds the
 * contact parts to pieces that must find a mould section. The switches here end in a default arm,
 * so a new kind needs an arm of its own or it becomes the class named last.
 */
namespace Orvix.Games.Dapplo;

/// <summary>The templates of the shelf pieces, made from their rows in <see cref="DapploKitchen"/>.</summary>
static class DapploPieces
{
    /// <summary>The size of a piece's pictures and of its hold.</summary>
    public const float PieceSize = 150;

    /// <summary>A piece in a shelf place of its own.</summary>
    public static Node Slot(ShelfPiece row, DapploFood piece) => Ui.Group(row.Art + "-place", piece).At(row.At);

    public static DapploFood Grill(ShelfPiece row)
    {
        var rig = Ui.Rig($"dapplo/{row.Art}").Named(row.Art).Sized(PieceSize + 30, PieceSize).Catching();
        GrillFood piece = row.Kind switch
        {
            FoodsEnum.KaoRou => new FoodKaoRou { foodsEnum = row.Kind },
            FoodsEnum.KaoChang => new FoodKaoChang { foodsEnum = row.Kind },
            FoodsEnum.KaoXia => new FoodKaoXia { foodsEnum = row.Kind },
            FoodsEnum.KaoHuangGua => new FoodKaoHuangGua { foodsEnum = row.Kind },
            _ => new FoodKaoXiangGu { foodsEnum = row.Kind },
        };
        // The piece keeps the same rig that it is attached to, so animating food_skele animates
        // the node that the player sees.
        piece.food_skele = rig;
        piece.foodInfoId = row.FoodInfoId;
        return rig.With(piece);
    }

    public static DapploFood Seasoning(ShelfPiece row) => Picture(row).With(new TiaoLiao { foodsEnum = row.Kind, tiaoliaoIndex = row.FoodInfoId });

    public static DapploFood Counter(ShelfPiece row)
    {
        // The picture is a child of the area that carries the piece. Its side is the plain
        // PieceSize; a row's Scale has no effect here.
        var area = Ui.Area(row.Art).Sized(PieceSize, PieceSize).Holding(Ui.Image($"dapplo/{row.Art}").Sized(PieceSize, PieceSize));
        CustomerFood piece = row.Kind switch
        {
            FoodsEnum.HanBao => new FoodHanBao { foodsEnum = row.Kind },
            FoodsEnum.JiRouJuan => new FoodJiRouJuan { foodsEnum = row.Kind },
            FoodsEnum.KaoJi => new FoodKaoJi { foodsEnum = row.Kind },
            FoodsEnum.ReGou => new FoodReGou { foodsEnum = row.Kind },
            FoodsEnum.SanMingZhi => new FoodSanMingZhi { foodsEnum = row.Kind },
            _ => new FoodJiTui { foodsEnum = row.Kind },
        };
        piece.foodInfoId = row.FoodInfoId;
        return area.With(piece);
    }

    /// <summary>
    /// The three cups share one art name, so the size code is put in the node's name to tell them
    /// apart: cup-0, cup-1 and cup-2. Scale sets the side, for example 150 * 0.7 = 105 for the
    /// small one.
    /// </summary>
    public static DapploFood Cup(ShelfPiece row) => Picture(row).Named($"cup-{row.Size}")
        .With(new FoodKeLe { foodsEnum = row.Kind, foodInfoId = row.FoodInfoId, size = row.Size, sizeEnum = row.SizeEnum });

    /// <summary>
    /// Holds both states of the fries in one area: the basket picture, and the packed rig, which
    /// starts hidden. FoodShuTiao receives both, so it can switch between them. At scale 0.7 the
    /// side is 105; the rig is 126 high and is offset by 10.5, half of the extra height.
    /// </summary>
    public static DapploFood Fries(ShelfPiece row)
    {
        var side = PieceSize * row.Scale;
        return Ui.Area($"basket-{row.Size}").Sized(side, side).Holding(
                Ui.Image("dapplo/basket").Sized(side, side).As(out var raw),
                Ui.Rig("dapplo/fries").Sized(side, side * 1.2f).At(0, side * 0.1f).Hidden().As(out var packed))
            .With(new FoodShuTiao
            {
                foodsEnum = row.Kind,
                foodInfoId = row.FoodInfoId,
                size = row.Size,
                sizeEnum = row.SizeEnum,
                shutiao = raw.Node,
                skele = packed,
            });
    }

    public static DapploFood Dough(ShelfPiece row) => Picture(row).Named($"dough-{row.Size}")
        .With(new FoodBing { foodsEnum = row.Kind, foodInfoId = row.FoodInfoId, size = row.Size, sizeEnum = row.SizeEnum });

    public static DapploFood Mould(ShelfPiece row) => Picture(row).With(new MuJu { foodsEnum = row.Kind, sizeEnum = row.SizeEnum });

    /// <summary>
    /// The trigger has to exist before the piece, whose trigger member is required. The row's skin
    /// is only a prefix that ends in a dash; a section's number completes it, so "peiliao/a3-" in
    /// section 2 gives "peiliao/a3-2".
    /// </summary>
    public static DapploFood Topping(ShelfPiece row)
    {
        var image = Sensing(Picture(row), out var trigger);
        FoodTopping piece = row.Kind switch
        {
            FoodsEnum.HuoLongGuo => new FoodHuoLongGuo { foodsEnum = row.Kind, animName = row.Skin, trigger = trigger },
            FoodsEnum.ShuCai => new FoodShuCai { foodsEnum = row.Kind, animName = row.Skin, trigger = trigger },
            FoodsEnum.NiuRou => new FoodNiuRou { foodsEnum = row.Kind, animName = row.Skin, trigger = trigger },
            FoodsEnum.HuoTui => new FoodHuoTui { foodsEnum = row.Kind, animName = row.Skin, trigger = trigger },
            FoodsEnum.XiaWei => new FoodXiaWei { foodsEnum = row.Kind, animName = row.Skin, trigger = trigger },
            _ => new FoodJiRou { foodsEnum = row.Kind, animName = row.Skin, trigger = trigger },
        };
        piece.foodInfoId = row.FoodInfoId;
        return image.With(piece);
    }

    public static DapploFood Cheese(ShelfPiece row) => Sensing(Picture(row), out var trigger)
        .With(new FoodZhiShi { foodsEnum = row.Kind, foodInfoId = row.FoodInfoId, sizeEnum = row.SizeEnum, trigger = trigger });

    public static DapploFood Bowl(ShelfPiece row)
    {
        var image = Picture(row);
        // The art name chooses the class here, not the kind, so renaming a row's picture also
        // changes which piece is made.
        BowlFood piece = row.Art switch
        {
            "fan1" => new MiFan { foodsEnum = row.Kind, pifu = row.Skin },
            "fan2" => new Mian { foodsEnum = row.Kind, pifu = row.Skin },
            "fan3" => new Fen { foodsEnum = row.Kind, pifu = row.Skin },
            "huluobu" => new HuLuoBu_L4 { foodsEnum = row.Kind, pifu = row.Skin },
            "jidan" => new JiDan_L4 { foodsEnum = row.Kind, pifu = row.Skin },
            "jirou" => new JiRou_L4 { foodsEnum = row.Kind, pifu = row.Skin },
            "lajiao" => new LaJiao_L4 { foodsEnum = row.Kind, pifu = row.Skin },
            "niurou" => new NiuRou_L4 { foodsEnum = row.Kind, pifu = row.Skin },
            "wandou" => new QingDou_L4 { foodsEnum = row.Kind, pifu = row.Skin },
            _ => new Xia_L4 { foodsEnum = row.Kind, pifu = row.Skin },
        };
        piece.foodInfoId = row.FoodInfoId;
        return image.With(piece);
    }

    static Image Picture(ShelfPiece row) =>
        Ui.Image($"dapplo/{row.Art}").Sized(PieceSize * row.Scale, PieceSize * row.Scale).Catching();

    /// <summary>A contact with the mould sections, on a body that physics never moves; both are on only while the piece is held.</summary>
    static Image Sensing(Image image, out Collider trigger)
    {
        // Starts switched off, like the collider below; SectionFood turns the sensing on when the
        // piece is pressed.
        image.With(new Body { Kinematic = true, GravityScale = 0, Simulated = false });
        // The circle is 48 across, against a picture of 150 at full scale, so a picture can
        // overlap a section without its trigger touching it.
        trigger = image.With(new CircleCollider { Radius = 24, IsTrigger = true, Enabled = false });
        return image;
    }
}
