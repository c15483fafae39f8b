using Orvix.Engine;

/// <summary>A fill that keys A and D take down and up in tenths, and a push on the node's own body.</summary>
public sealed class Test1 : Component
{
    public Image? image;
    public int a;

    public void InitData(float xuetiaoMaxCount, int xuetiaoCount) => image!.FillAmount = 1 / xuetiaoMaxCount * xuetiaoCount;

    public void AddLi() => Node.Get<Body>()?.AddImpulse(new Vector2(2, 9));

    protected override void Update()
    {
        if (Input.KeyDown('a'))
        {
            a = Math.Max(a - 1, 0);
            InitData(10, a);
        }
        if (Input.KeyDown('d'))
        {
            a = Math.Min(a + 1, 10);
            InitData(10, a);
        }
    }
}
