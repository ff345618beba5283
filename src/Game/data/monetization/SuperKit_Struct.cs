/// <summary>The super kit's money, as a multiple of the wave's victory money, and its gems.</summary>
public struct SuperKit_Struct
{
    public float moneyCoef;
    public int gems;
}
