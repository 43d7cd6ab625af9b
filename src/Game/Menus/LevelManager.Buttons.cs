/*
 * Turns a press on the level-select screen into a scene load, through one parameterless public
 * method per level. Each method passes its own number to LevelButton, which has LevelNames turn
 * the number into a build index and hands that index to LoadScene. LoadScene turns on the loading
 * panel, sets loadScene and starts the LoadNewScene routine, where AsyncSceneLoad.Begin issues the
 * asynchronous load and then waits a frame. The methods hold no state of their own, so the literal
 * in the call is the only thing that tells one button from another.
 */
namespace NovaRaid.Game.Menus;

// The hundred level buttons: the button of level k loads it.
public sealed partial class LevelManager
{
    /// <summary>
    /// The argument is a level number counted from 1, not a build index: 1 goes to LevelButton,
    /// LevelNames.BuildIndexOf(1) translates it, and only that result reaches LoadScene. Calling
    /// LoadScene(1) here instead would load whichever scene has build index 1.
    /// </summary>
    public void Level1() => LevelButton(1);

    /// <summary>
    /// The number in the name and the literal must agree. Nothing checks this: a wrong literal
    /// still compiles and simply opens another level's scene.
    /// </summary>
    public void Level2() => LevelButton(2);

    /// <summary>
    /// Level 3 is also TracedLevel, but that only adds a log line in OnStart; its button takes the
    /// same path as the others.
    /// </summary>
    public void Level3() => LevelButton(3);

    public void Level4() => LevelButton(4);

    public void Level5() => LevelButton(5);

    public void Level6() => LevelButton(6);

    public void Level7() => LevelButton(7);

    public void Level8() => LevelButton(8);

    public void Level9() => LevelButton(9);

    public void Level10() => LevelButton(10);

    public void Level11() => LevelButton(11);

    public void Level12() => LevelButton(12);

    public void Level13() => LevelButton(13);

    public void Level14() => LevelButton(14);

    public void Level15() => LevelButton(15);

    public void Level16() => LevelButton(16);

    public void Level17() => LevelButton(17);

    public void Level18() => LevelButton(18);

    public void Level19() => LevelButton(19);

    public void Level20() => LevelButton(20);

    public void Level21() => LevelButton(21);

    public void Level22() => LevelButton(22);

    public void Level23() => LevelButton(23);

    public void Level24() => LevelButton(24);

    public void Level25() => LevelButton(25);

    public void Level26() => LevelButton(26);

    public void Level27() => LevelButton(27);

    public void Level28() => LevelButton(28);

    public void Level29() => LevelButton(29);

    public void Level30() => LevelButton(30);

    public void Level31() => LevelButton(31);

    public void Level32() => LevelButton(32);

    public void Level33() => LevelButton(33);

    public void Level34() => LevelButton(34);

    public void Level35() => LevelButton(35);

    public void Level36() => LevelButton(36);

    public void Level37() => LevelButton(37);

    public void Level38() => LevelButton(38);

    public void Level39() => LevelButton(39);

    public void Level40() => LevelButton(40);

    public void Level41() => LevelButton(41);

    public void Level42() => LevelButton(42);

    public void Level43() => LevelButton(43);

    public void Level44() => LevelButton(44);

    public void Level45() => LevelButton(45);

    public void Level46() => LevelButton(46);

    public void Level47() => LevelButton(47);

    public void Level48() => LevelButton(48);

    public void Level49() => LevelButton(49);

    public void Level50() => LevelButton(50);

    public void Level51() => LevelButton(51);

    public void Level52() => LevelButton(52);

    public void Level53() => LevelButton(53);

    public void Level54() => LevelButton(54);

    public void Level55() => LevelButton(55);

    public void Level56() => LevelButton(56);

    public void Level57() => LevelButton(57);

    public void Level58() => LevelButton(58);

    public void Level59() => LevelButton(59);

    public void Level60() => LevelButton(60);

    public void Level61() => LevelButton(61);

    public void Level62() => LevelButton(62);

    public void Level63() => LevelButton(63);

    public void Level64() => LevelButton(64);

    public void Level65() => LevelButton(65);

    public void Level66() => LevelButton(66);

    public void Level67() => LevelButton(67);

    public void Level68() => LevelButton(68);

    public void Level69() => LevelButton(69);

    public void Level70() => LevelButton(70);

    public void Level71() => LevelButton(71);

    public void Level72() => LevelButton(72);

    public void Level73() => LevelButton(73);

    public void Level74() => LevelButton(74);

    public void Level75() => LevelButton(75);

    public void Level76() => LevelButton(76);

    public void Level77() => LevelButton(77);

    public void Level78() => LevelButton(78);

    public void Level79() => LevelButton(79);

    public void Level80() => LevelButton(80);

    public void Level81() => LevelButton(81);

    public void Level82() => LevelButton(82);

    public void Level83() => LevelButton(83);

    public void Level84() => LevelButton(84);

    public void Level85() => LevelButton(85);

    public void Level86() => LevelButton(86);

    public void Level87() => LevelButton(87);

    public void Level88() => LevelButton(88);

    public void Level89() => LevelButton(89);

    public void Level90() => LevelButton(90);

    public void Level91() => LevelButton(91);

    public void Level92() => LevelButton(92);

    public void Level93() => LevelButton(93);

    public void Level94() => LevelButton(94);

    public void Level95() => LevelButton(95);

    public void Level96() => LevelButton(96);

    public void Level97() => LevelButton(97);

    public void Level98() => LevelButton(98);

    public void Level99() => LevelButton(99);

    /// <summary>
    /// 100 is the highest number that Marker and Marks have an arm for. A button for a further
    /// level would also need its own marker, mark set and switch arms, since without them Marker
    /// gives null and Marks an empty array, and the screen would show no progress for it.
    /// </summary>
    public void Level100() => LevelButton(100);
}
