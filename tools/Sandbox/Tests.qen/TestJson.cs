namespace Tests.qen;

/// <summary>A small record that the storage tester writes to JSON and reads back.</summary>
public sealed class TestJson
{
    public int id;
    public string name = "";
    public float money;
    public double number;
    public Dictionary<string, float> dic = [];

    public TestJson() { }

    public TestJson(int id, string name, float money, double number, Dictionary<string, float> dic) =>
        (this.id, this.name, this.money, this.number, this.dic) = (id, name, money, number, dic);
}
