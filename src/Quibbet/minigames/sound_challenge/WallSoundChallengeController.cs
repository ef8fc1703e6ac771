// The course of numbered walls; the game manager chooses which wall stands where.
public class WallSoundChallengeController : WallGameController
{
}
