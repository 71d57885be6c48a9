/*
 * One method serves started, performed and canceled alike: BasicActions.AddCallbacks subscribes it
 * to all three events of the touch action with the same number.
 */
using Whistlestop.Platform.Input;

namespace Whistlestop.App.Input;

/// <summary>Hears every phase of the ten touch actions.</summary>
public interface IBasicActions
{
    void OnTouch1(ActionContext context);

    void OnTouch2(ActionContext context);

    void OnTouch3(ActionContext context);

    void OnTouch4(ActionContext context);

    void OnTouch5(ActionContext context);

    void OnTouch6(ActionContext context);

    void OnTouch7(ActionContext context);

    void OnTouch8(ActionContext context);

    void OnTouch9(ActionContext context);

    void OnTouch10(ActionContext context);
}
