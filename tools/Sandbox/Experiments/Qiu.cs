using Orvix.Engine;

/// <summary>A ball that is pushed once, as a force for one step, when it starts.</summary>
public sealed class Qiu : Component
{
    public Body? rigidbody2D1;

    protected override void Started()
    {
        rigidbody2D1 = Node.Descendants().Select(node => node.Get<Body>()).FirstOrDefault(body => body != null);
        rigidbody2D1?.AddForce(new Vector2(3000, 0));
    }
}
