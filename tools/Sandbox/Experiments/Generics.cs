// Generic records tried by the components fanxing and fanxing2.

public class Test<T>
{
    public T? data;
}

public sealed class TestChild1 : Test<string>;

public sealed class Testchild2 : Test<int>;

public class Fater<T1, T2>
{
    public T1? data1;
    public T2? data2;
}

public sealed class Son1 : Fater<string, int>;

public sealed class Water<T>
{
    public T? info;
}

/// <summary>
/// Shares only its name with Water&lt;T&gt;: the number of type arguments tells them apart, so a
/// change to one leaves the other as it is.
/// </summary>
public sealed class Water<T1, T2>
{
    public T1? data;
    public T2? info;
}

public sealed class WaterBase
{
    public string name = "";
    public int temperature;
}
