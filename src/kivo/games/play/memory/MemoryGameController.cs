namespace Orvel.Kivo.Modules.Memory;

/// <summary>The card game: deals the pairs face down, takes the taps two at a time, and hints when the child waits.</summary>
public sealed class MemoryGameController : Component
{
    const float CARD_UI_ROTATION_MIN = -12;
    const float CARD_UI_ROTATION_MAX = 12;
    const float WAIT_BEFORE_CARD_HINTING_IN_SEC = 4;
    const float WAIT_BEFORE_INTRO_SPEAKER = 0.5f;
    const float WaitBeforeDeal = 0.1f;
    const float WaitBetweenCards = 0.13f;
    const float MatchSpeakerDelay = 0.3f;

    static readonly Logger logger = LogManager.GetLogger(typeof(MemoryGameController));

    public required CardTable cardTable;
    public required Template cardUiTemplate;
    public required AudioClip soundForCardLayout;
    public required AudioClip soundForNonMatching;
    public required AudioClip soundForMatching;
    public required AudioClip soundForCard;
    public required AudioClip soundForIntro;
    public required SceneObject uiCanvas;
    public int noOfCardPairs = 6;

    public MemoryDeckAsset? currentDeckAsset;

    AudioSource audioSource = null!;
    List<MemoryCardPairAsset> cards = [];
    CardUI? firstCard;
    CardUI? secondCard;
    CardUI? lastCard;
    int noOfOpenedCards;
    int noOfFoundPairs;
    Routine? hintRoutine;
    Routine? introSpeakerRoutine;
    List<CardUI> cardUIs = [];
    List<CardUI> listOfActiveCardUI = [];

    /// <summary>While dealing, the cards still to be given a picture; in play, the matched cards in the order they were found.</summary>
    public IReadOnlyList<CardUI> listOfCardUI => cardUIs;

    public void StartGame()
    {
        ShowUI();
        ResetState();
        logger.Debug("No of cards pairs: " + noOfCardPairs);
        Shuffle();
        for (var i = 0; i < 2 * noOfCardPairs; i++)
        {
            CreateCardUI();
        }
        LoopOverCardsToAssignToCardUI();
        StartRoutine(Deal(replay: false));
    }

    public void RestartGame()
    {
        ShowUI();
        ResetState();
        foreach (var view in cardTable.Cards)
        {
            cardUIs.Add(view);
            view.ResetCard();
        }
        Shuffle();
        LoopOverCardsToAssignToCardUI();
        StartRoutine(Deal(replay: true));
    }

    public void Hide() => HideUI();

    public void HideUI() => uiCanvas.SetActive(false);

    public void ShowUI() => uiCanvas.SetActive(true);

    public void SetDeck(MemoryDeckAsset deck) => currentDeckAsset = deck;

    public void StopIntroSpeaker()
    {
        StopRoutine(introSpeakerRoutine);
        introSpeakerRoutine = null;
    }

    public void HandleMatchCheck(CardUI view)
    {
        StopIntroSpeaker();
        if (lastCard == view && view.FrontSideShowing)
        {
            return;
        }
        noOfOpenedCards++;
        audioSource.PlayOneShot(soundForCard);
        CompleteTransitions();
        view.ShowFront();
        if (noOfOpenedCards == 2)
        {
            secondCard = view;
            DoCheckForMatch(view);
        }
        else if (noOfOpenedCards == 1)
        {
            firstCard = view;
            view.PlaySounds(firstCard: true);
        }
        lastCard = view;
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Require<AudioSource>();
        Touches.MultiTouch = false;
    }

    protected override void OnEnable() => MemorySignals.MATCH_CHECK_SIGNAL.AddListener(HandleMatchCheck);

    protected override void OnDisable()
    {
        StopAllRoutines();
        MemorySignals.MATCH_CHECK_SIGNAL.RemoveListener(HandleMatchCheck);
        Touches.MultiTouch = true;
    }

    void ResetState()
    {
        firstCard = secondCard = null;
        noOfOpenedCards = noOfFoundPairs = 0;
        cardUIs = [];
        listOfActiveCardUI = [];
    }

    /// <summary>Reorders the deck itself, so that each game plays a different six of a larger deck.</summary>
    void Shuffle()
    {
        cards = currentDeckAsset!.cardPairs!;
        RandomUtil.RandomizeList(cards);
    }

    void CreateCardUI()
    {
        var view = cardUiTemplate.Draft().Spawn(cardTable.Owner).Require<CardUI>();
        view.Owner.LocalRotation = Rotations.Euler(0, 0, Rng.Range(CARD_UI_ROTATION_MIN, CARD_UI_ROTATION_MAX));
        cardTable.Place(view, cardUIs.Count, 2 * noOfCardPairs);
        cardUIs.Add(view);
    }

    /// <summary>While more than one is left, never the last: the card made last always gets the last card dealt.</summary>
    CardUI GetAvailableCardUI()
    {
        var index = Rng.Range(0, Math.Max(cardUIs.Count - 1, 1));
        var view = cardUIs[index];
        cardUIs.RemoveAt(index);
        return view;
    }

    void LoopOverCardsToAssignToCardUI()
    {
        for (var matchId = 0; matchId < noOfCardPairs; matchId++)
        {
            var pair = cards[matchId];
            Assign(new Card(matchId, pair.GetCard1(), currentDeckAsset!.cardBacksideImage, pair.matchSpeaker), 1);
            listOfActiveCardUI.Add(Assign(new Card(matchId, pair.GetCard2(), currentDeckAsset.cardBacksideImage, pair.matchSpeaker), 2));
        }
    }

    CardUI Assign(Card card, int side)
    {
        var view = GetAvailableCardUI();
        view.SetCard(card);
        view.Owner.Name = $"{card.matchId}_{card.image?.Name.Split('/')[^1]}_{side}";
        return view;
    }

    void CompleteTransitions()
    {
        firstCard?.ForceComplete();
        secondCard?.ForceComplete();
    }

    void DoCheckForMatch(CardUI view)
    {
        if (firstCard!.getMatchId() != view.getMatchId() || view == firstCard)
        {
            view.PlaySounds(firstCard: false);
            firstCard.DoWaitBeforeAutoFlipCard();
            secondCard!.DoWaitBeforeAutoFlipCard();
            audioSource.PlayOneShot(soundForNonMatching);
        }
        else
        {
            noOfFoundPairs++;
            MemoryStats.UpdateCurrentGameStateWithNoOfFoundPairs(noOfFoundPairs);
            audioSource.PlayOneShot(soundForMatching);
            firstCard.DoMatchEffect();
            secondCard!.DoMatchEffect();
            if (noOfFoundPairs < noOfCardPairs)
            {
                if (firstCard.matchSpeaker is { } speaker)
                {
                    MemorySignals.SPEAKER_SAY_WITH_DELAY.Dispatch(speaker, MatchSpeakerDelay);
                }
                else
                {
                    MemorySignals.SPEAKER_COMMENT_ON_MATCH.Dispatch();
                }
            }
            cardUIs.Add(view);
            cardUIs.Add(firstCard);
        }
        logger.Debug("Number of opened pairs: {0}", noOfFoundPairs);
        if (noOfFoundPairs == noOfCardPairs)
        {
            CompleteTransitions();
            MemorySignals.GAME_ENDED.Dispatch();
        }
        noOfOpenedCards = 0;
    }

    IEnumerator Deal(bool replay)
    {
        yield return Wait.Seconds(WaitBeforeDeal);
        foreach (var view in cardTable.Cards)
        {
            // A card that the child opened while the deal was under way stays open.
            if (!view.FrontSideShowing)
            {
                view.ShowBackSide();
            }
            view.Owner.Require<CardLanding>().Land();
            audioSource.Pitch = Rng.Range(0.95f, 1.05f);
            audioSource.PlayOneShot(soundForCardLayout);
            audioSource.Pitch = 1;
            yield return Wait.Seconds(WaitBetweenCards);
        }
        if (!replay)
        {
            introSpeakerRoutine = StartRoutine(SayIntro());
        }
        hintRoutine = StartRoutine(Hints());
    }

    IEnumerator SayIntro()
    {
        yield return Wait.Seconds(WAIT_BEFORE_INTRO_SPEAKER);
        MemorySignals.SPEAKER_SAY.Dispatch(soundForIntro);
        introSpeakerRoutine = null;
    }

    IEnumerator Hints()
    {
        while (noOfOpenedCards == 0)
        {
            yield return Wait.Seconds(WAIT_BEFORE_CARD_HINTING_IN_SEC);
            if (noOfOpenedCards != 0)
            {
                StopRoutine(hintRoutine);
                yield break;
            }
            listOfActiveCardUI[Rng.Range(0, Math.Max(listOfActiveCardUI.Count - 1, 1))].DoHintEffect();
        }
    }
}
