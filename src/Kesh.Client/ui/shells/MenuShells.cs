// Tabs and selectable rows with no native behaviour of their own.

public class UIActiveItem : WindowMainMenu;

public class UIArtifactItem : WindowMainMenu;

public class UIArtifactMainMenu : WindowMainMenu;

public class UIChapterMenu : WindowMainMenu;

public class UIFirstChargeMainMenu : WindowMainMenu;

public class UIArtifactItemFashion : UIArtifactItem;
