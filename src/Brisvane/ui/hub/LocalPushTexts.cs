/*
 * Maps a notification's index to its English text through one switch without any state. Low
 * numbers stand for single messages, while each hundred from 100 to 599 is a band whose indexes
 * share one text. UIManager.GetLocalPushDesc asks for the plain form on Android and for the other
 * form elsewhere.
 */
namespace Brisvane;

/// <summary>The texts of the local notifications, each in a plain form and in one with pictographs.</summary>
public static class LocalPushTexts
{
    /// <summary>
    /// An index without an arm, such as 5 or 600, gives an empty string instead of an exception, so
    /// callers must expect one. Index 250 falls into the band from 200 to 299 and yields the lunch
    /// text. Index 12 and the band from 500 ignore the plain argument, having one wording for both
    /// forms. A new single message needs a number outside 100 to 599, where a band would already
    /// claim it.
    /// </summary>
    public static string Get(int index, bool plain) => index switch
    {
        1 => plain
            ? "Need some sweets? :D It`s Tarnivel time"
            : "🍬 🍬 Need some sweets? 😃 It`s Tarnivel time! 💓",
        2 => plain
            ? "Delicious candies await you. Head into the game now :)"
            : "🍭 😍 🍭 Delicious candies await you\nHead into the game now",
        3 => plain
            ? "The sweetest match-3 game ever! PLAY NOW :D"
            : "The Sweetest 🍬 Match-3 Game Ever! PLAY NOW 😃",
        4 => plain
            ? "Ready to crush candies? :v PLAY NOW"
            : "Ready to CRUSH 👊 candies? PLAY NOW🍬 😍 🍬",
        6 => plain
            ? "Your life just restored! You will win this time"
            : "❤️ LIFE restored! You will win this time 👍",
        7 => plain
            ? "Your friend just sent you a life! Come back and PLAY!"
            : "❤️ Your Friend just sent you a LIFE! ❤️ Come back & PLAY~!",
        8 => plain
            ? "Now you have FULL LIFE again!"
            : "Your LIFE is FULL 👍 now! ❤️ ❤️ ❤️ ❤️ ❤️",
        13 => plain
            ? "1 Hour Left! Road to Candy House is closing."
            : "⏰ 1 Hour Left! Road to Candy House is closing.",
        14 => plain
            ? "6 Hours, FINAL Chance to get to Candy House!"
            : "⏰ 6 Hours, FINAL Chance to get to Candy House!",
        >= 100 and <= 199 => plain
            ? "The sweetest time. Spend a little time and have some fun ;)"
            : "⏰ Sweet Time Again! ⏰ Come back to Tarnivel and have some fun 😃",
        >= 200 and <= 299 => plain
            ? "Have lunch with SWEETEST puzzle game! Play Now!"
            : "LUNCH BREAK! 🍴 PLAY Yummy & Sweet game NOW 🎮",
        >= 300 and <= 399 => plain
            ? "Ready to crush some candies? :v PLAY NOW!"
            : "Happy meal 🍴with the Family & PLAY Tarnivel!🎮",
        >= 400 and <= 499 => plain
            ? "Time to relax with sweet game. PLAY NOW!"
            : "Time to relax ☕️ with sweet game.PLAY NOW!",
        12 or (>= 500 and <= 599) => "Check your today's fortune!",
        _ => "",
    };
}
