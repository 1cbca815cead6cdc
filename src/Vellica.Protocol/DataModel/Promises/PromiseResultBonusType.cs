namespace Vellica.Repository.DataModel;

/// <summary>What a bonus of a promise's result is for.</summary>
public enum PromiseResultBonusType
{
    HEART_MEDAL = 1,
    IDOL_RANK = 2,
    DRESS_CODE = 3,
    HASH_TAG = 4,
}
