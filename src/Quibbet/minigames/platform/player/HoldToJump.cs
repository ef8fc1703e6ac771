/*
 * Turns button 0 or Space into the jump that BaseControl carries out: a press on the ground starts
 * the charge, and airborne frames then call ReleaseCharge until the top is reached or the player
 * lets go.
 */
using System.Numerics;
using Base.Sounds.Runtime;
using DesignPattern;
using Engine.Core;
using Engine.Input;
using Engine.UI;

public class HoldToJump : BaseControl
{
    protected override void Update()
    {
        if (isStop) return;
        var input = EngineContext.Current.Input;
        var pressed = input.GetButtonDown(0) || input.GetKeyDown(Key.Space);
        // The UI test keeps a tap on a button from also making the hero jump.
        if (pressed && isGrounded && !EventSystem.Current.IsPointerOverUI())
        {
            SingletonBehaviour<SoundController>.Instance.PlaySound(SoundIDEnum.ID_4);
            if (!isCharging) StartCharging();
        }
        if (isCharging && !isGrounded && !isMaxJump) ReleaseCharge();
        if (input.GetButtonUp(0) || input.GetKeyUp(Key.Space))
        {
            // Letting go stops the drift: early, the hero drops straight down.
            isCharging = false;
            rb.Velocity = new Vector2(0f, rb.Velocity.Y);
        }
    }
}
