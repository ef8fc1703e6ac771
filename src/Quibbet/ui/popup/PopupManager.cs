/*
 * Adds nothing to the singleton base it closes over PopupUI.
 */
using DesignPattern;

namespace UI.Presenter.Base;

public class PopupManager : SingletonBehaviour<PopupUI>
{
}
