/*
 * Provides a Joystick as data, with all behaviour inherited from DataProvider.
 */
using Whistlestop.Foundation.Data;

namespace Whistlestop.App.Input;

public sealed class JoystickProvider : DataProvider<Joystick>;
