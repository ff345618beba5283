using Engine;
using Engine.UI;
using Kesh;

/// <summary>Writes the promotion's label (such as "-50%") into the text on its object when it starts.</summary>
public sealed class PromotionSale_Info : Component
{
    internal ProductId _productId;

    protected override void Start() => GetComponent<Text>().text = GameData.monetization.GetPromotionLabel(_productId.GetId(false));
}
