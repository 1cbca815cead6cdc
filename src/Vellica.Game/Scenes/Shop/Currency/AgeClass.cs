/*
 * Sorts a player into an age class by birth date and tests a month's spending against that class's
 * limit. IdolGaugeController subtracts Adult from a class to index its texts, so the three
 * declared classes must stay consecutive.
 */
namespace Vellica.Game.Scenes.Shop.Currency;

/// <summary>The age classes that a player declares, and the yen that each may spend in a month.</summary>
public static class AgeClass
{
    public const int Undeclared = 0;
    public const int Adult = 1;
    public const int Teen = 2;
    public const int Child = 3;

    public const int HIGH_LIMIT_AMOUNT = 20000;
    public const int LOW_LIMIT_AMOUNT = 5000;

    public static int Of(DateTime birth, DateTime today)
    {
        // Tuples compare the month first, then the day, and the birthday itself counts as reached.
        // Born on 10 May 2008, a player is 15 on 9 May 2024 (Child) and 16 a day later (Teen).
        var isBeforeBirthday = (today.Month, today.Day).CompareTo((birth.Month, birth.Day)) < 0;
        return (today.Year - birth.Year - (isBeforeBirthday ? 1 : 0)) switch
        {
            >= 18 => Adult,
            >= 16 => Teen,
            _ => Child,
        };
    }

    /// <summary>
    /// The total must include the purchase about to be made. The limit itself may be spent: 20000
    /// passes for Teen, 20001 does not. Adult and Undeclared are never limited here.
    /// </summary>
    public static bool IsLimitAmount(int ageClass, long monthsTotal) => ageClass switch
    {
        Teen => monthsTotal > HIGH_LIMIT_AMOUNT,
        Child => monthsTotal > LOW_LIMIT_AMOUNT,
        _ => false,
    };

    public static string GetNowSettingText(int ageClass) => "設定：" + ageClass switch
    {
        Adult => "18歳以上　上限なし",
        Teen => $"16歳以上18歳未満　一カ月￥{GlobalDefine.GetNumberString(HIGH_LIMIT_AMOUNT)}まで",
        Child => $"16歳未満　一カ月￥{GlobalDefine.GetNumberString(LOW_LIMIT_AMOUNT)}まで",
        _ => "",
    };
}
