namespace Morwick;

public sealed partial class HeroData
{
    // By slot. A slot's default skin has the slot's number as its id.
    private readonly Stored<int>[] slots =
        [new("head_skin_id", 0), new("body_skin_id", 1), new("weapon_skin_id", 2), new("arm_skin_id", 3), new("leg_skin_id", 4)];

    public int HeadSkinId { get => GetSkinId(E_SkinType.Head); set => SetSkinId(E_SkinType.Head, value); }
    public int BodySkinId { get => GetSkinId(E_SkinType.Body); set => SetSkinId(E_SkinType.Body, value); }
    public int WeaponSkinId { get => GetSkinId(E_SkinType.Weapon); set => SetSkinId(E_SkinType.Weapon, value); }
    public int ArmSkinId { get => GetSkinId(E_SkinType.Arm); set => SetSkinId(E_SkinType.Arm, value); }
    public int LegSkinId { get => GetSkinId(E_SkinType.Leg); set => SetSkinId(E_SkinType.Leg, value); }

    /// <summary>In slot order. An id that the catalogue lacks is passed over.</summary>
    public IEnumerable<Skin> WornSkins => Enumerable.Range(0, slots.Length)
        .Select(slot => DataCenter.Instance.SkinManager.Skins.ElementAtOrDefault(GetSkinId((E_SkinType)slot)))
        .OfType<Skin>();

    public int GetSkinId(E_SkinType skinType) => IsSlot(skinType) ? slots[(int)skinType].Value : -1;

    /// <summary>Stores the skin as worn. The caller dresses the figure and derives the bonuses.</summary>
    public void SetSkin(Skin skin) => SetSkinId(skin.SkinType, skin.Id);

    public void WearDefaultSkins()
    {
        for (var slot = 0; slot < slots.Length; slot++)
            SetSkinId((E_SkinType)slot, slot);
    }

    /// <summary>The number of worn pieces, by set id.</summary>
    public Dictionary<int, int> GetEquippedSets() => WornSkins.CountBy(skin => skin.SetId).ToDictionary();

    /// <summary>The worn pieces of a set, or -1 when there are none.</summary>
    public int GetSetItemCount(int setId) => GetEquippedSets().GetValueOrDefault(setId, -1);

    private static bool IsSlot(E_SkinType skinType) => skinType is >= 0 and < E_SkinType.Count;

    private void SetSkinId(E_SkinType skinType, int id)
    {
        if (IsSlot(skinType))
            slots[(int)skinType].Value = id;
    }
}
