/*
 * Holds the wording of the lessons as compile-time constants, in seven blank-line-separated
 * groups, as many as TutorialManager.LessonCount. The groups run from walking, summoning, shooting
 * and close combat to bonuses, protecting the cops and the rush. Because a message doubles as its
 * lookup key, changing even one space, tag or line break here makes a different key, so the
 * matching table entries have to change with it. Colour tags are part of the text: #24e7e5 marks
 * the three robot types, while #25b3ef marks unit names and, in the rush messages, a few key
 * terms.
 */
namespace Vexmora.Game.Tutorial;

/// <summary>The lessons' messages in English, which are also their keys in the text tables.</summary>
public static class LessonTexts
{
    /// <summary>
    /// The space before \n belongs to the key as much as the line break does, so a table entry must
    /// carry both.
    /// </summary>
    public const string PracticeWalking = "Let's practice walking. \nFirst, know that after each action your units will need some time to recharge.";
    /// <summary>
    /// Walking texts come in sets of three per cop: set off towards the tile, wait for the
    /// recharge, then finish the move. Billy, Maya and Buck thus each need two moves, which is why
    /// the first says "towards" and the last "to".
    /// </summary>
    public const string MoveBillyTowards = "Move <color=#25b3ef>Billy</color> towards target tile.";
    public const string WaitBilly = "Wait for <color=#25b3ef>Billy</color> to recharge.";
    public const string BillyReady = "<color=#25b3ef>Billy</color> is ready. \nMove <color=#25b3ef>Billy</color> to target tile.";
    public const string GoodJob = "Good Job!";
    public const string MoveMayaTowards = "Move <color=#25b3ef>Maya</color> towards target tile.";
    public const string WaitMaya = "Wait for <color=#25b3ef>Maya</color> to recharge.";
    public const string MayaReady = "<color=#25b3ef>Maya</color> is ready. \nMove <color=#25b3ef>Maya</color> to target tile.";
    public const string Excellent = "Excellent!";
    public const string MoveBuckTowards = "Move <color=#25b3ef>Buck</color> towards target tile.";
    public const string WaitBuck = "Wait for <color=#25b3ef>Buck</color> to recharge.";
    public const string BuckReady = "<color=#25b3ef>Buck</color> is ready. \nMove <color=#25b3ef>Buck</color> to target tile.";
    public const string YouGotThis = "You got this!";

    /// <summary>
    /// Summoning follows the order given here: a cop, then the robot he controls, then a tile. The
    /// sets below repeat it with fixed pairs, Billy with Kanji, Maya with Junior and Buck with
    /// Elka, so a changed pairing must be changed in both select and summon texts.
    /// </summary>
    public const string HowToSummon = "To summon a robot, \nfirst select a cop. \nThen select the robot he controls.";
    /// <summary>
    /// The two-row limit is only words here, so it has to be kept in step with the rule that the
    /// board applies.
    /// </summary>
    public const string SummonRows = "You can only summon a robot on the first two rows of your base. Ready?";
    public const string SelectBilly = "Select <color=#25b3ef>Billy</color>.";
    public const string SelectKanji = "Select <color=#25b3ef>Kanji</color>.";
    public const string SummonKanji = "Summon <color=#25b3ef>Kanji</color> on a tile.";
    public const string Nice = "Nice!";
    public const string SelectMaya = "Select <color=#25b3ef>Maya</color>.";
    public const string SelectJunior = "Select <color=#25b3ef>Junior</color>.";
    public const string SummonJunior = "Summon <color=#25b3ef>Junior</color> on a tile.";
    public const string Awesome = "Awesome!";
    public const string SelectBuck = "Select <color=#25b3ef>Buck</color>.";
    public const string SelectElka = "Select <color=#25b3ef>Elka</color>.";
    public const string SummonElka = "Summon <color=#25b3ef>Elka</color> on a tile.";

    public const string PracticeShooting = "Let's practice shooting the enemy. \nSelect <color=#25b3ef>Billy</color> and move him towards the enemy target.";
    public const string MoveBillyInRange = "Wait for <color=#25b3ef>Billy</color> to recharge then move him closer to be within range.";
    /// <summary>
    /// Names no steps of its own, so it makes sense only after Billy's two shooting messages.
    /// </summary>
    public const string ShootWithBuck = "Do the same thing for <color=#25b3ef>Buck</color>. \nShoot the enemy target.";

    public const string PracticeCloseRange = "Let's practice hitting the enemy at close range. \nSelect <color=#25b3ef>Maya</color> and move her up close to the enemy target.";
    public const string MoveMayaInFront = "Wait for <color=#25b3ef>Maya</color> to recharge then move her to the tile in front of the enemy.";
    /// <summary>
    /// Deryk is the one to be hit, yet wears the same colour as the cops: the tag marks a unit's
    /// name, not its side.
    /// </summary>
    public const string GoHitDeryk = "Keep using <color=#25b3ef>Maya</color> and go hit <color=#25b3ef>Deryk</color>.";

    public const string GrabCrystals = "You need crystal coins to summon your robots. When in battle, grab as many crystal coin bonuses as you can.";
    public const string GrabCrystalWithBilly = "Select <color=#25b3ef>Billy</color> and go grab that crystal coin bonus.";
    public const string HealthBonusSavesLives = "When your health is low, a health bonus could be a life saver. Grab them whenever you need them.";
    public const string GrabHealthWithBuck = "Select <color=#25b3ef>Buck</color> and go grab that health bonus.";

    /// <summary>
    /// The number of robot types and their names are spelled out, so a new or renamed type means
    /// editing this sentence and its key.
    /// </summary>
    public const string ProtectYourCops = "Your cops are the most important units. Always protect them and the best way to do so is to summon robot in front of them when they are being attacked. There are 3 types of robots: <color=#24e7e5>Runner</color>, <color=#24e7e5>Defender</color> or <color=#24e7e5>Assassin</color>.";
    public const string ProtectBilly = "Summon a <color=#24e7e5>Defender</color> or a <color=#24e7e5>Runner</color> to protect <color=#25b3ef>Billy</color>.";
    public const string SummonDefender = "The best way to protect your humans when they are not on their base is to summon a <color=#24e7e5>Defender</color>. The <color=#24e7e5>Defender</color> will always come to the rescue if you summon it close enough.";
    /// <summary>
    /// Goes with the third cop, the one whose health CheckIfBuckisAttacked watches.
    /// </summary>
    public const string ProtectBuck = "You're on your own now. <color=#25b3ef>Buck</color> is under attack. Protect him.";

    public const string WhatIsTheRush = "When you or the <color=#25b3ef>Hooligans</color> no longer have enough <color=#25b3ef>Crystal</color> coins to summon a robot, the <color=#25b3ef>Hooligans</color> will start rushing your base. We call that the <color=#25b3ef>Rush</color>.";
    public const string ProtectTheBase = "If the <color=#25b3ef>Hooligans</color> reach your base during a <color=#25b3ef>Rush</color>, you lose. So protect your base at all cost.";
    public const string OnYourOwn = "You can walk to block your enemy's path or summon a robot. You're on your own. Protect your base.";
    /// <summary>
    /// Announces the end of the course, so it fits only the lesson numbered LessonCount.
    /// </summary>
    public const string LastTutorial = "That was the last of the tutorials. You are ready to protect the city and face the <color=#25b3ef>Hooligans</color>. Good luck.";
}
