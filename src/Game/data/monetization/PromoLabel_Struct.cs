/// <summary>The label shown on a promoted product.</summary>
public struct PromoLabel_Struct
{
    public string key;
    public string label;

    public PromoLabel_Struct(string key, string label)
    {
        this.key = key;
        this.label = label;
    }
}
