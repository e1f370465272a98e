namespace Brisvane;

/// <summary>Makes the button on its object open the support page.</summary>
public sealed class ButtonLinkToCSUrl : Component
{
    protected override void OnWake() => Object.Require<Button>().Action = () => Browser.Open(ServerDataTable.Instance.faqCsUrl);
}
