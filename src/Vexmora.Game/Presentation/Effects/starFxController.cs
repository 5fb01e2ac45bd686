using System.Collections;
using Vexmora.Engine;

namespace Vexmora.Game.Presentation.Effects;

/// <summary>
/// The end-of-battle star reveal: one star every <see cref="delay"/> seconds up to <see cref="ea"/>,
/// each with its chime, then the reveal holds still.
/// </summary>
public class starFxController : Behaviour
{
    public static starFxController? myStarFxController;

    public GameObject?[] starFX = [];
    public int ea;
    public int currentEa;
    public float delay;
    public float currentDelay;
    public bool isEnd;
    public int idStar;
    public AudioSource?[] starSounds = [];

    protected override void Awake()
    {
        myStarFxController = this;
    }

    protected override void Start()
    {
        Restart();
    }

    protected override void Update()
    {
        if (!isEnd)
        {
            currentDelay -= Time.DeltaTime;
            if (currentDelay <= 0f)
            {
                // More stars asked for than the reveal holds ends it at the last one.
                if (currentEa == ea || currentEa >= starFX.Length)
                {
                    isEnd = true;
                    currentDelay = delay;
                    currentEa = 0;
                }
                else
                {
                    currentDelay = delay;
                    starFX[currentEa]?.SetActive(true);
                    currentEa++;
                }
            }
        }
        // A developer's replay; the chimes already under way go on.
        if (Input.GetKeyDown(Key.DownArrow))
        {
            Restart();
        }
    }

    private void Restart()
    {
        foreach (var star in starFX)
        {
            star?.SetActive(false);
        }
        currentDelay = delay;
        currentEa = 0;
        isEnd = false;
        StartRoutine(PlayStarSounds());
    }

    private IEnumerator PlayStarSounds()
    {
        for (int i = 0; i < 3; i++)
        {
            yield return new WaitForSeconds(delay);
            if (ea > i && i < starSounds.Length)
            {
                starSounds[i]?.Play();
            }
        }
    }
}
