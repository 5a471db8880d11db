namespace Kindling.Game;

/// <summary>Swaps the garments of a character's model. The slots are head, upper body, lower body and backpack.</summary>
public sealed class UnitClothHelper : MainRefs
{
    private const string NoCloth = "undress";
    private const int BodySlots = 3;

    public List<ClothIndexList> clothIndexList = [];
    public bool undressOnStart;

    protected override void OnCreate()
    {
        if (!undressOnStart)
            return;
        for (var slot = 0; slot < BodySlots; slot++)
            DressCloth(slot, NoCloth);
    }

    /// <summary>An id that the slot does not hold leaves it empty.</summary>
    public void DressCloth(int index, string id)
    {
        var garments = clothIndexList[index].idGameObjectDatasList;
        foreach (var garment in garments)
            garment.gameObject.SetActive(false);
        garments.Find(garment => garment.id == id)?.gameObject.SetActive(true);
    }
}

/// <summary>The garments of one slot.</summary>
public sealed class ClothIndexList
{
    public List<IDGameObjectData> idGameObjectDatasList = [];
}
