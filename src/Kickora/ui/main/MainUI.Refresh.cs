using Engine.Runtime;
using Engine.Tween;
using Kelmo;
using Kelmo.Globalization;
using Kelmo.SDK;

namespace Kickora;

// Showing the career: each part of the hub is filled by one method, bound to the bus events that change it,
// so the fill of a showing and every later refresh take the same path.
public sealed partial class MainUI
{
    private static readonly int[] PolygonAttributes =
        [AttributeType.Technique, AttributeType.Def, AttributeType.Strength, AttributeType.Power, AttributeType.Speed, AttributeType.Atk];

    private static User Player => User.Instance;

    // The hub is opened only by a career; shown without one it has nothing to show or advance.
    private static bool HasCareer => Player.Model is not null && Player.MessageManager is not null;

    protected override void OnPropertiesSet()
    {
        if (!HasCareer)
        {
            EngineLog.Warning("MainUI shown without a career");
            Arrange();
            nameText.Value = "";
            return;
        }

        devBtn.Object.SetActive(GameManager.Instance.DebugModel);
        internationalCoinBack.SetActive(true);
        coinBack.SetActive(false);
        diamondText.Value = Kelmo.SDK.DiamondServiceManager.Instance?.BalanceText ?? DisplayText.Wallet(0);
        RefreshProfile();
    }

    // The parts the career's events change, each filled now and again on its events; then the guide of the day.
    private void BindCareer()
    {
        Bind([EventNames.TimeChange, EventNames.RefreshMatchInfo], SetNextMatchInfo);
        Bind(EventNames.TimeChange, RefreshDate);
        Bind(EventNames.Money, RefreshMoney);
        Bind(EventNames.Club, RefreshClub);
        Bind(EventNames.HP, RefreshHp);
        Bind([EventNames.TimeChange, EventNames.Injury], RefreshInjury);
        Bind([EventNames.TimeChange, EventNames.STATUS], RefreshStatus);
        // The hub stays up under the result panels: experience spent there, or given by a panel of the chain,
        // changes the ability total without a change of date.
        Bind([EventNames.TimeChange, EventNames.STATUS, EventNames.AddAbility, EventNames.EntermainUI], RefreshAbilities);
        On(EventNames.TimeChange, () =>
        {
            DrawPolygonSoon();
            RefreshAgeAndBan();
        });
        // An expired message leaves the rest of the inbox standing: the feed is drawn again from what is left
        // (a step that opens the strategy screen brings no later refill).
        Bind([EventNames.NewMessageAnimation, EventNames.RefreshMessage, EventNames.RemoveMessage], RefreshMessages);
        Bind(EventNames.AchievementComplete, RefreshAchievementPoint);
        // A news item that left the ticker raises nothing: the ticker reads the news again at every step.
        Bind(EventNames.TimeChange, RefreshNews);
        Bind([], () =>
        {
            StopArrow();
            CheckTutorial();
            hole.Follow();
        });
    }

    private void OnInTransitionFinished()
    {
        polygon.SetPropertyNames(PropertyNamesLogic.GetPlayerPropertyNames());
        DrawPolygonSoon();
    }

    private void RefreshNews() => ShowNews(Player.MessageManager?.ShowWorldMessage);

    private void ShowNews(IMessage? news)
    {
        worldMessageText.Value = news?.GetContent() ?? "";
        _news.SetActive(worldMessageText.Value.Length > 0);
    }

    private void RefreshDate() => dateText.Value = GameTime.GetNowTimeDate();

    private void RefreshMoney() => coinText.Value = internationalCoinText.Value = DisplayText.Wallet(Player.Money);

    private void RefreshProfile()
    {
        var model = Player.Model;
        portrait.SpritePath = "Sprites/Portrait/2" + Player.Icon;
        var country = model is null ? null : ConfigManger.Instance.GetTable<CountryConfigTable>()?.GetConfigByID(model.Country);
        NationalImg.SpritePath = country is null ? null : "Sprites/NationalFlag/" + country.icon;
        NationalImg.Object.SetActive(country is not null);
        nameText.Value = Player.Name ?? "";
        roleText.Value = ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(Player.Position)?.name ?? "";
        RefreshAgeAndBan();
    }

    private void RefreshAgeAndBan()
    {
        var model = Player.Model;
        ageText.Value = model is null ? "" : DisplayText.Count(Player.GetAge());
        // The points read against the count that brings a ban, so they say what they lead to.
        PunishText.Value = DisplayText.Words(LangID.PenaltyPointsOfLimit, ("Points", DisplayText.Count(model is null ? 0 : Player.YellowCard)),
            ("Limit", DisplayText.Count(UserModel.PenaltyPointsForBan)));
        var ban = model?.RedCardBanCount ?? 0;
        matchText.Value = DisplayText.Plural(ban, LangID.CountRace, LangID.CountRaces);
        // A ban is a warning only while there is one.
        matchText.Color = TypeScale.Color(ban > 0 ? TextTone.Danger : TextTone.Primary);
    }

    // Without a team the driver is a free agent: no badge, the free-agent text.
    private void RefreshClub()
    {
        var club = Player.ClubManager?.Club;
        clubIcon.Object.SetActive(club is not null);
        if (club is null)
        {
            clubText.Value = Lang.Get(LangID.UIFreeClubPlayer);
            RefreshNextHint();
            return;
        }

        clubText.Value = club.Name;
        clubIcon.SpritePath = "Sprites/ClubIcon/" + club.Icon;
        RefreshNextHint();
    }

    private void RefreshHp()
    {
        var max = Player.GetMaxHP();
        var share = max > 0 ? Math.Clamp((float)(Player.HP / max), 0f, 1f) : 0f;
        progress.Value = share;
        powerText.Value = DisplayText.Share(share);
        var low = Player.CanRecoverStamina();
        powerBtn.Interactable = low;
        PowerBtnState = low ? "Show" : "Idle";
    }

    private void RefreshInjury()
    {
        var injured = Player.Model is not null && Player.IsInjured();
        var text = "";
        if (injured)
        {
            var language = GlobalizationResource.CurrentLanguage();
            var unitSize = language is Globalizer.LanguageType.English or Globalizer.LanguageType.Indonesian ? 15 : 0;
            text = TimeStamp.GetWeekString(Player.InjuredEndTime - GameTime.NowTime, unitSize);
        }

        injuryText.Value = string.IsNullOrEmpty(text) ? Lang.Get(LangID.None) : text;
        treatBtn.Object.SetActive(injured && Player.TreatedType != TreatmentType.GIVE_UP && !Player.IsTreatedEnd);
    }

    private void RefreshStatus()
    {
        var model = Player.Model;
        StatusText.Value = Player.Model is null ? "" : DisplayText.Count(Player.Status);
        var band = model?.PerformanceStatus ?? 0;
        StatusImg.SpritePath = band >= 1 && band <= status.Count ? "Sprites/Race/" + status[band - 1] : null;
        StatusImg.Object.SetActive(StatusImg.SpritePath is not null);
    }

    private void RefreshAbilities() => abilities.Value = DisplayText.Count(Player.AbilityManager?.GetTotalAbilityLevel() ?? 0);

    private void RefreshMessages()
    {
        var messages = Player.MessageManager?.MessageList ?? [];
        PersonalMessageScroller.SetData(messages);
        emptyFeed.Show(messages.Count == 0);
    }

    private void RefreshAchievementPoint() => achievementRedPoint.Object.SetActive(AchievementManager.Instance.HasNew());

    /// <summary>Arranges the next-match group, next week, retirement and rebirth for the day, and the hint
    /// that stands in the action row while none of them does.</summary>
    public void SetNextMatchInfo()
    {
        ArrangeNextButtons();
        RefreshNextHint();
        if (_arrowWanted)
        {
            ShowArrow();
        }
    }

    /// <summary>The next step in words while no button offers one: a driver without a team is pointed to his
    /// first contract, one with a team to the guide that brings his first week.</summary>
    private void RefreshNextHint()
    {
        var shown = !(nextMatchGroup.ActiveSelf || nextWeekBtn.Object.ActiveSelf || retireBtn.Object.ActiveSelf || rebornBtn.Object.ActiveSelf);
        nextHint.SetActive(shown);
        if (shown)
        {
            nextHintText.Value = Player.ClubManager?.Club is null ? NoTeamHint : FirstWeekHint;
        }
    }

    private void ArrangeNextButtons()
    {
        AdvocateLogic.ShowButton();
        var model = Player.Model;
        var time = TimeManager.Instance;
        if (model?.IsRetire == true)
        {
            Arrange(reborn: true);
            return;
        }

        if (time.IsTimeToRetire())
        {
            Arrange(retire: true);
            return;
        }

        Arrange();
        // Today's weekend under way is shown filled too: after a restart in its middle nothing else has filled the card.
        if (time.GetUserTodayBattleInfo() is { } today && today.gp.CurGrandPrixState is not (GrandPrixState.QUALIFY_FINISHED or GrandPrixState.FINISHED))
        {
            nextMatchGroup.SetActive(true);
            FillFixture(today);
            return;
        }

        if (time.GetUserNextBattleInfo() is { } next)
        {
            nextMatchGroup.SetActive(true);
            AdvocateLogic.OnRaceAhead();
            FillFixture(next);
            return;
        }

        var tutored = TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.NextBtn);
        AdvocateLogic.OnNoRaceAhead(tutored);
        nextWeekBtn.Object.SetActive(tutored);
    }

    private void Arrange(bool retire = false, bool reborn = false)
    {
        rebornBtn.Object.SetActive(reborn);
        retireBtn.Object.SetActive(retire);
        nextMatchGroup.SetActive(false);
        nextWeekBtn.Object.SetActive(false);
    }

    // One badge, the fixture's competition, and its weather and venue.
    private void FillFixture(BattleMiniData fixture)
    {
        normalLeagueImg.Object.SetActive(fixture.LeagueType == BattleType.LEAGUE);
        clLeagueImg.Object.SetActive(fixture.LeagueType == BattleType.CHAMPIONS_LEAGUE);
        wclLeagueImg.Object.SetActive(fixture.LeagueType == BattleType.WORLD_CUP);
        FillWeather(fixture.gp);
    }

    private void FillWeather(GrandPrix gp)
    {
        if (gp._W is { } weather)
        {
            imgWeather.SpritePath = SpritePaths.Numbered("Sprites/Race/weather", weather.climate);
            txtTemp.Value = DisplayText.Temperature(weather.Temperature);
            txtRainy.Value = DisplayText.Percent(weather.ChanceOfRain / 100.0);
        }

        if (gp._C is { } circuit)
        {
            imgNation.Sprite = CalculateUtils.GetCountrySpriteByCode(circuit.CountryCode);
            txtCity.Value = circuit.Country + " " + circuit.City;
        }
    }

    private void DrawPolygonSoon()
    {
        _polygonRoutine?.Stop();
        _polygonRoutine = StartRoutine(async () =>
        {
            await Wait.Seconds(0.1);
            if (Player.Model is not { } model)
            {
                return;
            }

            var values = new float[7];
            var figures = new string[PolygonAttributes.Length];
            for (var k = 0; k < PolygonAttributes.Length; k++)
            {
                values[k] = model.GetAttributePercent(PolygonAttributes[k]);
                figures[k] = DisplayText.Count(model.GetAbilityAttribute(PolygonAttributes[k], false));
            }

            values[6] = values[0];
            polygon.DrawPolygon(values);
            polygon.SetPropertyValues(figures);
        });
    }

    /// <summary>The guide's arrow over the next-race button: asked for by the tutorial, and shown while that button
    /// is on show. Between races the button is hidden for weeks; the arrow and the spotlight wait for it instead
    /// of dimming the hub around an empty place.</summary>
    private void ShowArrow()
    {
        _arrowWanted = true;
        if (!nextMatchGroup.ActiveSelf)
        {
            HideArrow();
            return;
        }

        if (ArrowRunning || _arrowRoutine is { IsRunning: true })
        {
            return;
        }

        hole.Object.SetActive(true);
        // The button may have come in this frame: it is placed by the layout at the end of the frame, and the
        // arrow points at where it then stands.
        _arrowRoutine = StartRoutine(async () =>
        {
            await Wait.NextFrame();
            arrow.Object.SetActive(true);
            arrow.Rect.AnchoredPosition = _arrowAnchorPos;
            Design.PointAt(arrow, nextMatchBtn.Rect);
            _arrowAnchorPos = arrow.Rect.AnchoredPosition;
            _arrowTween = AnimationUtil.Arrow(arrow.Rect, 30, 10, 0.5f);
            _arrowTween.SetLink(Object);
            hole.Follow();
        });
    }

    private void StopArrow()
    {
        _arrowWanted = false;
        HideArrow();
    }

    private void HideArrow()
    {
        _arrowRoutine?.Stop();
        _arrowRoutine = null;
        _arrowTween?.Kill();
        _arrowTween = null;
        arrow.Object.SetActive(false);
        hole.Object.SetActive(false);
    }

    private void PlayMask()
    {
        mask.RaycastTarget = true;
        mask.Color = Palette.Scrim.WithAlpha(0.3f);
        mask.FadeTo(0f, 0.3f).SetLink(Object).OnComplete(() =>
        {
            mask.RaycastTarget = false;
            if (TutorialManager.Instance.Check(TutorialEnums.TutorialId.Train))
            {
                OpenTutorial(TutorialEnums.TutorialId.Train);
            }
        });
    }
}
