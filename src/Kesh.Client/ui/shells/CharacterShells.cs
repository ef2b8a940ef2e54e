// The pages of the character window and their parts, all driven by scripts.

public class UICharacterArmour : UICharacterSecondBasePanel;

public class UICharacterArmourResolve : UICharacterSecondBasePanel;

public class UICharacterEquip : UICharacterSecondBasePanel;

public class UICharacterMessage : UICharacterSecondBasePanel;

public class UIInventory : UICharacterSecondBasePanel;

public class UIPeakedness : UICharacterSecondBasePanel;

public class UITitle : UICharacterSecondBasePanel;

/// <summary>
/// Derives from UIController and not from the page class, so StarBuf, StoneBuf and StrongBuf have
/// no title key, page type or tab of their own.
/// </summary>
public class UICharacterEquipSecondBasePanel : UIController;

public class StarBuf : UICharacterEquipSecondBasePanel;

public class StoneBuf : UICharacterEquipSecondBasePanel;

public class StrongBuf : UICharacterEquipSecondBasePanel;

/// <summary>
/// A separate base for the armour side: code that looks for UICharacterEquipSecondBasePanel does
/// not match TotalAttribute.
/// </summary>
public class UICharacterArmourSecondBasePanel : UIController;

public class TotalAttribute : UICharacterArmourSecondBasePanel;
