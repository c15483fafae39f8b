namespace Orvix.Games.Wendral;

// The animals that cross the dig site, their gift boxes, and the props that come out of them.
public sealed partial class WendralGameView
{
    const float TrailSeconds = 0.5f, BombFlight = 0.6f, AcceleratorFlight = 0.5f, AcceleratorScale = 0.5f, Faster = 2;

    /// <summary>The plank of the prop bar, which shows once there is a prop to rest on it.</summary>
    public const string ShelfName = "shelf";

    /// <summary>The two ends of the lanes of animals with a box and of those without.</summary>
    public required Node[] withBoxAnimalParents, withoutBoxAnimalParents;

    /// <summary>Where the first boxed animal ever waits with its guide step.</summary>
    public required Node animalGuideParent;

    /// <summary>Animal kind n is entry n - 1.</summary>
    public required Template<Animal>[] animalPrefabs;

    /// <summary>The prop bar: where accelerators gather and the bomb button goes.</summary>
    public required Node daojuParent;

    public required Template<DaoJu> daojuPrefab;

    /// <summary>Not used: accelerators gather on the prop bar itself.</summary>
    public Node? jiasuqiDaojuParent;

    public required AudioSource daojuAudioSource;

    /// <summary>Entry 0 is the accelerator's sound.</summary>
    public AudioClip?[] daojuAudios = [];

    public List<Animal> animals { get; } = [];
    public List<int> startIndexList { get; } = [0, 1];
    public DaoJu? boomDaoju { get; private set; }

    /// <summary>The lanes end beyond the screen's edges, from the canvas width of the screen as it was last announced.</summary>
    void PlaceLanes(float width)
    {
        foreach (var (ends, beyond) in new[] { (withBoxAnimalParents, BoxedLaneEnd), (withoutBoxAnimalParents, BoxlessLaneEnd) })
        {
            ends[0].Position = new Vector2(-(width / 2 + beyond), 0);
            ends[1].Position = new Vector2(width / 2 + beyond, 0);
        }
    }

    IEnumerable<Wait> ShowAnimals()
    {
        var startIndex = startIndexList.GetRandomItem();
        if (data.animalId < 1 || data.props.Count == 0 || data.animalId > animalPrefabs.Length) yield break;
        var template = animalPrefabs[data.animalId - 1];
        float? rt = null;
        foreach (var (i, prop) in data.props.Index())
        {
            var boxed = prop != WendralProp.None;
            var ends = boxed ? withBoxAnimalParents : withoutBoxAnimalParents;
            var headingRight = (i + startIndex) % 2 == 0;
            Animal animal;
            if (boxed && !userData.hasGuides[GuideAnimal])
            {
                animal = animalGuideParent.Add(template());
                animal.InitData(prop, data.animalYList[i], ends, headingRight, guide: true);
                animals.Add(animal);
                // The guide shows only when a tap on the animal would be taken, so that it can never lock the game, and
                // not over another step.
                yield return Wait.Until(() => canTake && !isTaking && guideView.parent?.Active != true
                    || !animal.Exists() || animal.Node.Parent != animalGuideParent);
                if (animal.Exists() && animal.Node.Parent == animalGuideParent) ShowGuide(animal.Node, GuideAnimal);
            }
            else
            {
                animal = ends[headingRight ? 0 : 1].Add(template());
                animal.InitData(prop, data.animalYList[i], ends, headingRight, guide: false);
                animals.Add(animal);
            }
            rt ??= animal.duration / data.props.Count;
            if (i == data.props.Count - 1) break;
            yield return Wait.Seconds(rt.Value * i);
            yield return Wait.Seconds(animal.intervalTime);
        }
    }

    public void Take(Animal animal)
    {
        if (!canTake || isTaking || kg == null) return;
        isTaking = true;
        animal.SetHasClick();
        EndGuide(GuideAnimal);
        var marker = new Node("marker-" + animal.Node.Name) { Active = false };
        kg.claw.clickParent.Add(marker);
        marker.WorldPosition = animal.Node.WorldPosition;
        kg.Take(animal, marker, animalTag);
    }

    /// <summary>The claw is back with an animal: a boxless one is let go, a boxed one opens its box.</summary>
    public IEnumerable<Wait> CaughtAnimal(Animal animal)
    {
        if (curBoom) yield break;
        isPause = true;
        var boxed = animal.prop != WendralProp.None;
        if (boxed) animal.Right();
        else animal.Error();
        yield return Wait.Seconds(FeedbackSeconds);
        if (curBoom) yield break;
        kg!.claw.Clear();
        isPause = false;
        if (boxed) animal.OpenBox();
        else animal.Free();
    }

    /// <summary>The gift box opens on its panel while time stands still; the animal walks on once it closes.</summary>
    public void OpenBox(int prop, Action callback)
    {
        PauseGame(false);
        var sprite = SpriteManager.instance?.gifts.ElementAtOrDefault(prop);
        giftView.Show(prop, sprite, prop == WendralProp.Bomb, OnGetGift, () =>
        {
            ResumeGame();
            callback();
            if (prop == WendralProp.Bomb) boomDaoju?.OnGet();
            else if (prop == WendralProp.Accelerator) ShowNewFinding(WendralProp.Accelerator);
        });
    }

    /// <summary>The prop flies from the box to the prop bar: a bomb to its button, an accelerator to the bar, where it stays.</summary>
    public void OnGetGift(Gift gift)
    {
        daojuParent.Child(ShelfName)?.Active = true;
        float flight;
        if (gift.prop != WendralProp.Accelerator)
        {
            if (boomDaoju == null)
            {
                boomDaoju = daojuParent.Add(daojuPrefab());
                boomDaoju.DisableDaoju();
                boomDaoju.InitData(gift.prop, SpriteManager.instance?.gifts.ElementAtOrDefault(gift.prop), 0);
            }
            gift.Node.SetParent(boomDaoju.daojuParent);
            gift.Node.Get<Trail>()?.ShowTrail(TrailSeconds);
            flight = BombFlight;
        }
        else
        {
            PlayAudio(daojuAudioSource, daojuAudios.ElementAtOrDefault(0), false);
            gift.Node.Get<Trail>()?.ShowTrail(TrailSeconds);
            kg?.ChangeSpeed(Faster);
            gift.Node.SetParent(daojuParent);
            gift.Node.ScaleTo(AcceleratorScale, TrailSeconds).Eased(Ease.Linear).OnRealTime();
            flight = AcceleratorFlight;
        }
        gift.Node.MoveTo(Vector2.Zero, flight).Eased(Ease.Linear).OnRealTime();
    }

    public void UseDaoju(DaoJu button)
    {
        if (button.prop == WendralProp.Bomb) kg?.claw.Boom(button);
    }

    public void UseBoom() => curBoom = true;

    /// <summary>A bomb has gone off. A take ends only with the rope at rest; while it is out, its return step ends the take.</summary>
    public void ClearBoom()
    {
        isPause = false;
        curBoom = false;
        ResetTakeState();
    }

    /// <summary>The take is over, unless the rope is still out: then its return step ends it.</summary>
    public void ResetTakeState()
    {
        if (kg?.claw.IsOut != true) isTaking = false;
    }

    public void EnableBoomDaoju() => boomDaoju?.EnableDaoju();

    public void DisableBoomDaoju() => boomDaoju?.DisableDaoju();
}
