namespace Vellica.Protocol.Requests;

/// <summary>Sets the tutorial progress of test accounts.</summary>
public sealed class SetTutorialProgressRequest : IRequestModel
{
    [FormKey("userId")] public List<string> userIdList = [];
    public TutorialProgress progress;
}
