using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>Makes its node a button and hears its clicks.</summary>
public abstract class ButtonContainer : Component
{
    public override void OnCreate()
    {
        if (GetInChildren<UiImage>() is null)
            Node.Add<UiImage>();
        Node.GetOrAdd<UiButton>().Clicked.AddListener(OnClickFunction);
    }

    public abstract void OnClickFunction();
}
