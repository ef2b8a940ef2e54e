/*
 * Runs windows, tabs and buttons against a script controller that records each call as a line of
 * text. The constructor loads the test assembly into a script domain, builds a window whose
 * scriptName leads to DiaryController, shows it and empties the record. Tests then click,
 * broadcast or call the window's methods and compare the recorded lines, whose order matters.
 * Views other than the window are made by Bound and keep their OnInit line.
 */
namespace Kesh.Client.Tests
{
    /// <summary>Windows, tabs and buttons, with this assembly loaded once more to serve as their scripts.</summary>
    public sealed class ControllerTests : WindowTest
    {
        private readonly UISystemSetting window;

        public ControllerTests()
        {
            GameApp.AppDomain = new ScriptDomain(typeof(GameApp).Assembly);
            GameApp.AppDomain.Load(File.ReadAllBytes(GetType().Assembly.Location));
            // The surfaces are 80 wide and stand 100 apart, so a click lands on one of them. The
            // groups a and A differ in case alone, which makes the last tab a group of its own.
            window = Content.Template("""
                active: false
                Panel:
                UIData: { uiID: UI_SystemSet }
                UISystemSetting: { scriptName: Diary }
                +button:
                  <<: &surface { Label: { Width: 80, Height: 40 }, BoxCollider: }
                  UIEventSend: { uiController: .. }
                +one: { <<: *surface, position: [100, 0], WindowMainMenu: { group: a, startsActive: true } }
                +two: { <<: *surface, position: [200, 0], WindowMainMenu: { group: a } }
                +other: { <<: *surface, position: [300, 0], WindowMainMenu: { group: A, isToggle: true } }
                """).Instantiate().RequireComponent<UISystemSetting>();
            window.InitController();
            window.Show();
            // InitController and Show have already reached the script, so their lines are dropped
            // before a test begins.
            Diary.Clear();
        }

        /// <summary>
        /// The controller's type comes from the second load of the assembly and is not the
        /// DiaryController this code compiles against. A cast to that type would fail, so the
        /// shared base List&lt;string&gt; is used.
        /// </summary>
        private List<string> Diary => (List<string>)window.Controller!;

        private UIEventSend Button => window.Transform.Require<UIEventSend>("button");

        [Fact]
        public void AScriptThatOpensItsWindowAlsoShowsIt()
        {
            // Closing first lets the open below find a hidden window. The script's Open writes a
            // line and shows nothing, so the window is still hidden at the end.
            window.Close(showLastWindow: false);
            UIManager.OpenWindow(UI_ID_ENUM.UI_SystemSet, false, "page", 2);

            Assert.Equal(["OnDisable", "Close False True", "Open page 2"], Diary);
            Assert.False(window.IsShown);
        }

        [Fact]
        public void CallbacksAndEventsReachTheScriptAndItsFaultsStayThere()
        {
            // The script's OnChangeVoice throws, and the window turns that into this logged error
            // instead of passing it on. _OnChangeHeal1 has no counterpart in the script and leaves
            // neither a line nor an error.
            ExpectError("OnChangeVoice Erro");
            UIManager.AddMsgSentry("Healed", window);

            window.OnChangeVoice();
            window._OnChangeHeal1();
            window._OnChangeNum(3);
            UIManager.BroadcastMsgSentry("Healed", "potion");

            Assert.Equal(["number 3", "heal potion"], Diary);
        }

        [Fact]
        public void TheShopAndThePeakRowsForwardTheirFieldsUnderTheirOwnNames()
        {
            // The shop calls the script's InpuntValueChange, which throws, though the logged text
            // spells the name correctly. Had the call gone to InputValueChange, there would be no
            // error to meet this expectation.
            ExpectError("PanelLogic shop InputValueChange Erro");
            var shop = Bound<UIShop>("shop");
            var row = Bound<PeakeItemModel>("row");

            shop.InpuntValueChange();
            row.InputValueChange("12");

            Assert.Equal(["OnInit", "peak 12"], (List<string>)row.Controller!);
        }

        /// <summary>
        /// A click reaches both _OnClick and OnUIEvent, hence two lines for one event. A button set
        /// to OnPress reports the release as well, while one set to OnRelease reports the release
        /// alone.
        /// </summary>
        [Theory]
        [InlineData(EUIEvent.OnClick, "click button,OnClick")]
        [InlineData(EUIEvent.OnPress, "OnPress,OnRelease")]
        [InlineData(EUIEvent.OnRelease, "OnRelease")]
        public void AButtonForwardsItsKindOfEventByHandOrByItself(EUIEvent kind, string expected)
        {
            Button.uiEvent = kind;
            Click("button");
            Assert.Equal(expected.Split(','), Diary);

            Diary.Clear();
            var done = 0;
            // The automatic operation must leave the same lines as the click by hand. Run(2)
            // outlasts the 1 given here, and done shows that the callback ran once in that time.
            Button.SetAutoOperate(() => done++, 1);
            Run(2);
            Assert.Equal(expected.Split(','), Diary);
            Assert.Equal(1, done);
        }

        [Fact]
        public void TheLockAndATipKeepAClickFromTheScript()
        {
            UIEventSend.DisableUIEvent(1);
            Click("button");
            // The lock has to lapse before the second click. The tip shown at the end proves that
            // this click got through to the button and was stopped by openTips, not by the lock.
            Run(1);
            Button.openTips = 601605;
            Click("button");

            Assert.Empty(Diary);
            Assert.True(UINormalTips.normaltipPointDic[0].bShow);
        }

        /// <summary>
        /// The right button changes nothing, and a left click on two turns one off. The tab other
        /// joins without disturbing group a, and as a toggle it goes off at its second click, while
        /// two stays on when clicked again.
        /// </summary>
        [Fact]
        public void TabsOfAGroupExcludeEachOther()
        {
            (string Tab, MouseButton Button, string On)[] steps =
            [
                ("two", MouseButton.Right, "one"),
                ("two", MouseButton.Left, "two"),
                ("other", MouseButton.Left, "two other"),
                ("two", MouseButton.Left, "two other"),
                ("other", MouseButton.Left, "two"),
            ];
            foreach (var (tab, button, expected) in steps)
            {
                Click(tab, button);
                var on = window.GetComponentsInChildren<WindowMainMenu>().Where(menu => menu.Value);
                Assert.Equal(expected, string.Join(' ', on.Select(menu => menu.SceneObject.Name)));
            }

            // The list of tabs is static, so tabs that stayed in it after hiding would reach into
            // later windows.
            window.Hide();
            Assert.Empty(WindowMainMenu.list);
        }

        [Fact]
        public void AViewThatTheScriptsLackBindsTheControllerThatALaterLoadBrings()
        {
            // This new domain has no assembly loaded, so the script is not found and the
            // controller stays null through both tries. After the load the same view binds, and
            // the single OnInit shows that the earlier tries left nothing behind.
            GameApp.AppDomain = new ScriptDomain(typeof(GameApp).Assembly);
            var row = Bound<PeakeItemModel>("row");
            row.InitController();
            Assert.Null(row.Controller);

            GameApp.AppDomain.Load(File.ReadAllBytes(GetType().Assembly.Location));
            row.InitController();

            Assert.Equal(["OnInit"], (List<string>)row.Controller!);
        }

        private static T Bound<T>(string name) where T : UIController, new()
        {
            var view = new SceneObject(name).AddComponent<T>();
            // The name must be set before InitController, which looks up the script by it.
            view.scriptName = "Diary";
            view.InitController();
            return view;
        }
    }
}

namespace HotFix_Project
{
    /// <summary>A script controller that writes down what it is told.</summary>
    public sealed class DiaryController : List<string>
    {
        public void OnInit(ScriptView view) => Add(nameof(OnInit));

        public void Open(object[] args) => Add($"Open {string.Join(' ', args)}");

        public void Close(bool showLastWindow, bool hideBySelf) => Add($"Close {showLastWindow} {hideBySelf}");

        public void OnDisable() => Add(nameof(OnDisable));

        public void OnUIEvent(EUIEvent uiEvent, string name, SceneObject sender) => Add($"{uiEvent}");

        public void _OnClick(string name, SceneObject sender) => Add($"click {name}");

        public void _OnChangeNum(float number) => Add($"number {number}");

        /// <summary>
        /// The method's name is the event key that the test broadcasts, so the two must be renamed
        /// together.
        /// </summary>
        public void Healed(string what) => Add($"heal {what}");

        public void OnChangeVoice() => throw new InvalidOperationException("hoarse");

        public void InpuntValueChange() => throw new InvalidOperationException("misspelt");

        public void InputValueChange(string text) => Add($"peak {text}");
    }
}
