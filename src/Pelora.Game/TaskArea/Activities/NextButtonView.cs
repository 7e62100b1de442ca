namespace Pelora.Game.TaskArea.Activities;

/// <summary>A view around the TV that puts a next button in one of the screen's slots, and takes it along when it goes.</summary>
public abstract class NextButtonView : Component
{
    public required ITemplate<Button> nextButtonTemplate;

    private const float LockedAlpha = 0.8f;

    private Button? _nextButton;

    public event Action? OnNextButtonClicked;

    public abstract void SetUp(Node container, string taskLabel);

    public void NextButtonClicked() => OnNextButtonClicked?.Invoke();

    public void ActivateNextButton() => ShowNextButton(isOpen: true);

    protected void PlaceNextButton(Node container, bool isOpen)
    {
        _nextButton = nextButtonTemplate.Instantiate(container).OnClick(NextButtonClicked);
        ShowNextButton(isOpen);
    }

    protected override void OnDestroy() => _nextButton?.Destroy();

    private void ShowNextButton(bool isOpen)
    {
        _nextButton?.Interactable = isOpen;
        _nextButton?.IsGrey = !isOpen;
        _nextButton?.Alpha = isOpen ? 1 : LockedAlpha;
    }
}
