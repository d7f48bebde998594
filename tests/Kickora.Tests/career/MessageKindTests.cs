/*
 * Checks the inbox messages of the career: the text each kind builds, its state, icon and keeping
 * time, and its way through a save. MessageWorld supplies the templates, the driver Ada, the team
 * Apex, a league and a rival. Most tests make a message directly and read it through IMessage,
 * while the race tests let BattleMessageHelp fill the inbox. Some messages read live objects such
 * as the driver's injury, a contract or the training offer, so a test changes those and looks at
 * the message again. Restored messages come from MessageFactory or from the inbox's
 * CreateMessageFromSaveData.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

public class MessageKindTests
{
    /// <summary>Each kind made as its producer makes it, with the texts it may carry ("" for none).</summary>
    public static TheoryData<string, Func<IMessage>, string[]> Kinds => new()
    {
        { "a trainer leaving names him", () => new StopPTMessage("Coach Kim"), ["Coach Kim left"] },
        { "a conservative treatment gives the time left", () => new TreatmentMessage(TreatmentType.CONSERVATIVE, 3 * GameConst.DAY), ["Resting 3d"] },
        { "a conservative treatment without a time left shows 0 days", () => new TreatmentMessage(TreatmentType.CONSERVATIVE, -1), ["Resting 0 days"] },
        { "giving up treatment", () => new TreatmentMessage(TreatmentType.GIVE_UP, 0), ["Gave up"] },
        { "an operation has no treatment text", () => new TreatmentMessage(TreatmentType.OPERATION, 0), [""] },
        { "a natural recovery", () => new InjuredRecoveryMessage(Reason.RECOVERY_NATURAL), ["Healed"] },
        { "a recovery by operation", () => new InjuredRecoveryMessage(Reason.RECOVERY_OPERATION), ["Treated"] },
        { "a recovery by conservative treatment", () => new InjuredRecoveryMessage(Reason.RECOVERY_CONSERVATIVE), ["Treated"] },
        { "a recovery bought with diamonds", () => new InjuredRecoveryMessage(Reason.RECOVERY_DIAMOND), ["Bought back"] },
        { "a recovery of another reason has no text", () => new InjuredRecoveryMessage(15), [""] },
        { "a refused renewal", () => new RefuseRenewMessage(MessageWorld.ClubId), ["No renewal"] },
        { "a signed renewal takes the renewal template", () => new AgreeContractMessage(ContractType.RENEWAL, "Apex", 3, "Ada"), ["Ada stays at Apex (Ada)"] },
        { "a signed transfer takes the signing template", () => new AgreeContractMessage(ContractType.JOB_HOPPING, "Apex", 3, "Ada"), ["Ada joins Apex"] },
        { "a team ranked outside every template has no signing text", () => new AgreeContractMessage(ContractType.IN_FREE, "Apex", 11, "Ada"), [""] },
        { "a late-night training result", () => new LosAngeles4amTrainResultMessage(1, 40), ["Launch gained 40"] },
        { "training without a level names up to three trained abilities", () => new TrainMessage([1, 1, 2], []), ["Trained: Launch and Braking", "Trained: Braking and Launch"] },
        { "training with level-ups names the risen abilities once each", () => new TrainMessage([1, 2], [10, 10, 12]), ["Levelled up: Endurance and Willpower", "Levelled up: Willpower and Endurance"] },
        { "medicine with two stages left", () => new MedicineMessage(2), ["Two stages left", "Only two left"] },
        { "medicine with one stage left", () => new MedicineMessage(1), ["Last stage", "Only one left"] },
        { "medicine with four stages left has no text", () => new MedicineMessage(4), [""] },
        { "a low-HP warning", () => new HpNotEnoughMessage(), ["Tired", "Exhausted"] },
        { "a life event's text as it stands", () => new UserGameEventMessage("A fan writes"), ["A fan writes"] },
        { "a race line as it stands", () => new RaceBattleMessage("Q1 ended"), ["Q1 ended"] },
        { "a welcome item names the driver", () => new ConfigWorldMessage("{username} joins the grid, {username}!"), ["Ada joins the grid, Ada!"] },
        { "a champion team with its league", () => new ChampionMessage(MessageWorld.ClubId, MessageWorld.LeagueId), ["Apex won Top"] },
        { "a champion team without its row has no text", () => new ChampionMessage(999, MessageWorld.LeagueId), [""] },
        { "a drivers' champion who is a computer driver is named", () => new RacerChampionMessage(MessageWorld.LeagueId, MessageWorld.RivalId), ["Rival is the Top champion!"] },
        { "a drivers' champion who is the user is named", () => new RacerChampionMessage(MessageWorld.LeagueId, 100000001), ["Ada is the Top champion!"] },
        { "a drivers' champion of a league without its row has no text", () => new RacerChampionMessage(1099, MessageWorld.RivalId), [""] },
        { "a world award to a computer driver", () => new WorldHonorMessage(HonorId.WORLD_PLAYER, MessageWorld.RivalId), ["Well done Rival"] },
        { "a world award to a driver the registry lacks names nobody", () => new WorldHonorMessage(HonorId.WORLD_PLAYER, 4242), ["Well done "] },
        { "a winning streak", () => new ContinueMessage(MessageWorld.ClubId, MessageWorld.LeagueId, 5, 1), ["Apex won 5 in Top"] },
        { "a losing streak", () => new ContinueMessage(MessageWorld.ClubId, MessageWorld.LeagueId, 5, -1), ["Apex lost 5 in Top"] },
        { "a streak of a team without its row has no text", () => new ContinueMessage(999, MessageWorld.LeagueId, 5, 1), [""] },
        { "a big win", () => new BigGoalMessage(MessageWorld.LeagueId, "Apex", "Bolt", 5, 0), ["Apex 5-0 Bolt in Top"] },
        { "a continental champion", () => new ChampionsLeagueChampionMessage("Apex"), ["Apex cup one", "Apex cup two", "Apex cup three"] },
        { "a world champion", () => new WorldCupChampionMessage("Avalon"), ["Avalon world champions"] },
        { "a good showing in a win", () => new ClubBattlePlayerShowMessage(8f, 1), ["Good win"] },
        { "an excellent showing in a loss", () => new ClubBattlePlayerShowMessage(8.5f, -1), ["Excellent loss"] },
        { "a showing of another result has no text", () => new ClubBattlePlayerShowMessage(7f, 2), [""] },
        { "a riot names the players", () => new LockerRoomRiotMessage(0, "Kim、Lee"), ["Kim、Lee riot after a draw"] },
        { "a restrained loss without a tactics row", () => new BattleTacticsMessage(BattleTacticsRestraintType.Restrained, -1, 77), ["Restrained loss "] },
        { "a talk after a loss", () => new CollectiveTalkMessage(-1), ["Talk after a loss"] },
        { "a troublemaker sent away", () => new MakeTroubleFireMessage("Apex"), ["Apex sent him away"] },
        { "a first retirement", () => new PlayerRetireMessage(), ["Retired first"] },
        { "a coach dismissal shows its text as given", () => new ClassOverMessage(1019), ["Tired"] },
        { "a substitute appearance names the driver and his team", () => new SubstituteMessage(1, "Apex"), ["Ada came on for Apex"] },
        { "a ban never has text", () => new BanMessage("Bolt", BanMessageBanType.RED_CARD, 0), [""] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_builds_its_text_from_its_template_and_arguments(string name, Func<IMessage> make, string[] texts)
    {
        // The cases hold functions, not finished messages, because the test data is listed before
        // this world exists; a message made that early would find no tables or driver to take its
        // text from.
        using var world = new MessageWorld();
        // Kinds with several templates, or with abilities in random order, draw at random. The
        // seed comes from the length of the case name, so a case repeats its result until it is
        // renamed.
        using var random = new TestSupport.SeededRandom(name.Length);

        // A single entry fixes the text exactly, and several entries are alternatives. For
        // abilities 1, 1 and 2 both "Launch and Braking" and "Braking and Launch" pass, but naming
        // Launch twice does not. An entry of "" demands an empty text, not null.
        Assert.Contains(make().GetContent(), texts);
    }

    [Fact]
    public void An_injury_message_tells_of_the_drivers_current_injury()
    {
        using var world = new MessageWorld();
        var driver = world.User.Model!;

        driver.InjuredType = InjuryType.SERIOUS_INJURY;
        // The opponent comes from the argument, but the template follows the driver's InjuredType,
        // so a new message is made after each change of type.
        Assert.Equal("Serious crash with Bolt", new InjuredMessage("Bolt").GetContent());
        driver.InjuredType = InjuryType.SLIGHT_INJURY;
        Assert.Contains(new InjuredMessage("Bolt").GetContent(), new[] { "Slight knock with Bolt", "Bruised by Bolt" });
        driver.InjuredType = InjuryType.NORMAL;
        // A driver who is not injured has no template, which gives an empty string and no
        // exception.
        Assert.Equal(string.Empty, new InjuredMessage("Bolt").GetContent());
    }

    // The race weekend tells the driver what happened to him: where he finished, and an injury with its
    // treatment button; a race he did not drive sends nothing.
    [Theory]
    [InlineData(3, false, "Ada P3 at  2024")]
    [InlineData(0, false, "Ada out at  2024")]
    [InlineData(5, true, "Ada P5 at  2024")]
    public void The_race_sends_its_result_and_an_injury_to_the_inbox(int rank, bool hurt, string line)
    {
        using var world = new MessageWorld();
        var driver = world.User.Model!;
        var gp = new GrandPrix();
        // The driver counts as having raced because he is among the championship's players. A
        // final rank of 3 gives "P3", and rank 0 gives "out" in place of a position.
        gp.ChampionShip.GetPlayers([new RacingBattlePlayer(new UserPlayer(driver)) { RankBeforeChampion = 1, ChampionFinalRank = rank }]);
        // The first draw decides the injury (a 20 % chance), the next two its kind and length.
        XShake.UseGenerator(new ScriptedRandom(hurt ? 1 : 99, 0, 2));
        try
        {
            // The summary and the message step both run on the same grand prix, and the three
            // scripted draws have to last for the two of them.
            driver.BattleSummary(BattleType.LEAGUE, gp);
            BattleMessageHelp.MakeRaceMessage(gp);
        }
        finally
        {
            // Takes the scripted numbers out of the static generator even if one of the two calls
            // throws.
            XShake.UseGenerator(null);
        }

        var inbox = world.Inbox.MessageList;
        // The result line comes first in the list, also when an injury message has been sent.
        Assert.Equal(line, inbox[0].GetContent());
        Assert.Equal(hurt ? 1 : 0, inbox.OfType<InjuredMessage>().Count());
        if (hurt)
        {
            var message = inbox.OfType<InjuredMessage>().Single();
            // The injury message starts in INIT, which means that its treatment button is still
            // waiting for an answer.
            Assert.Equal(("Slight knock with  2024", MessageState.INIT), (message.GetContent(), message.GetState()));
        }
    }

    [Fact]
    public void A_race_the_driver_did_not_drive_sends_no_line()
    {
        using var world = new MessageWorld();

        // This grand prix has no players at all, so the driver is not found in it and no line is
        // written.
        BattleMessageHelp.MakeRaceMessage(new GrandPrix());

        Assert.Empty(world.Inbox.MessageList);
    }

    [Fact]
    public void The_bases_give_show_type_state_label_icon_time_text_and_keep_time()
    {
        using var world = new MessageWorld();
        // The game clock stands still during the test, so the removal times can be compared
        // exactly with this value.
        var now = GameTime.NowTime;

        IMessage text = new StopPTMessage("Kim");
        IMessage function = new HpNotEnoughMessage();
        IMessage news = new ConfigWorldMessage("x");
        IMessage award = new WorldHonorMessage(HonorId.WORLD_PLAYER, MessageWorld.RivalId);

        // A plain text message begins in INIT like one with a button, but its label is "-" because
        // there is nothing to do. It is kept for one day.
        Assert.Equal((MessageShowType.TEXT, MessageState.INIT, "-", "Sprites/MessageIcon/9", now + GameConst.DAY),
            (text.GetShowType(), text.GetState(), text.GetStateText(), text.GetIcon(), text.GetRemoveTime()));
        // A message with a button shares the state and the one-day limit, and its label asks for
        // action.
        Assert.Equal((MessageShowType.FUNCTION, MessageState.INIT, "To do", "Sprites/MessageIcon/6", now + GameConst.DAY),
            (function.GetShowType(), function.GetState(), function.GetStateText(), function.GetIcon(), function.GetRemoveTime()));
        // World news is born HANDLED, since it expects no answer; it has no icon and stays for
        // four days.
        Assert.Equal((MessageShowType.WORLD, MessageType.WORLD, MessageState.HANDLED, "", now + (4 * GameConst.DAY)),
            (news.GetShowType(), news.GetMessageType(), news.GetState(), news.GetIcon(), news.GetRemoveTime()));
        // A world award outlasts other news: 28 days in place of 4.
        Assert.Equal(now + (28 * GameConst.DAY), award.GetRemoveTime());
        // The time text is the game clock at UTC+8, so the fixed clock value reads as midnight.
        Assert.Equal("2024/03/05 00:00:00", text.GetTime());
    }

    [Fact]
    public void Handling_a_message_with_a_button_marks_it_done_and_queues_a_save()
    {
        using var world = new MessageWorld();
        var warning = new HpNotEnoughMessage();
        // Creating the driver may already have asked for a save; only a cleared flag shows that
        // Handle sets it.
        world.User.IsDirty = false;

        warning.Handle();

        Assert.Equal((MessageState.HANDLED, "Done"), (warning.GetState(), warning.GetStateText()));
        Assert.True(world.User.IsDirty);
    }

    [Fact]
    public void An_injury_message_heals_by_treatment_and_is_over_once_the_injury_ends()
    {
        using var world = new MessageWorld();
        var driver = world.User.Model!;
        driver.InjuredType = InjuryType.SERIOUS_INJURY;
        driver.InjuredEndTime = GameTime.NowTime + GameConst.DAY;
        var waiting = new InjuredMessage("Bolt");
        // Two messages about one injury show that recovery is kept per message: healing this one
        // must leave the other waiting.
        var healed = new InjuredMessage("Bolt");

        healed.HandleRecovery();

        // The driver's injury still has a day to run and this message was not treated, so it is
        // not over.
        Assert.False(waiting.CheckRecovery());
        Assert.Equal((MessageState.RECOVERY, "Recovered", true), (healed.GetState(), healed.GetStateText(), healed.CheckRecovery()));
        // The clock is set exactly to the end time, which already counts as healed.
        GameTime.SetTime(driver.InjuredEndTime);
        Assert.True(waiting.CheckRecovery());
        waiting.Handle();
        // Once handled, a message no longer reports a recovery, even though the injury is over.
        Assert.False(waiting.CheckRecovery());
    }

    [Fact]
    public void An_offer_message_waits_while_its_offer_is_open_and_names_the_team()
    {
        using var world = new MessageWorld();
        var offer = new Contract { Id = 4, ClubId = MessageWorld.ClubId, State = ContractState.INIT, langID = LangID.ContractMessage2 };
        // The message keeps hold of the contract object, so a later change to the offer shows in
        // the message.
        var message = new ContractMessage(offer);

        Assert.Equal(("Offer from Apex", "Sprites/ClubIcon/9", MessageState.INIT), (message.GetContent(), message.GetIcon(), message.GetState()));
        // Only the contract's id, 4, goes into the save as Param; the offer has to be looked up
        // again on loading.
        Assert.Equal(4, message.PackData().Param);
        offer.State = ContractState.REFUSE;
        // The message itself was not touched: its state is worked out from the offer, and a
        // refused offer reads as handled.
        Assert.Equal(MessageState.HANDLED, message.GetState());
        // Team 999 has no row, so there is no name to put in and the text is empty.
        Assert.Equal(string.Empty, new ContractMessage(new Contract { ClubId = 999, langID = LangID.ContractMessage1 }).GetContent());
    }

    [Fact]
    public void An_offer_message_whose_offer_is_gone_comes_back_handled_without_icon()
    {
        using var world = new MessageWorld();
        // No contract with id 9 exists in this world, as happens when an offer has gone by the
        // time of loading.
        var saved = new MessageSaveData { Type = MessageType.CONTRACT, Message = "Offer from Apex", Param = 9, State = 0 };

        var message = (ContractMessage)world.Inbox.CreateMessageFromSaveData(saved)!;

        Assert.Null(message.Contract);
        // The saved text is kept because it cannot be rebuilt, and Param stays 9 so that saving
        // again loses nothing. The state reads HANDLED although 0 was saved, so the player is not
        // asked about a missing offer.
        Assert.Equal(("Offer from Apex", "", MessageState.HANDLED, 9), (message.GetContent(), message.GetIcon(), message.GetState(), message.PackData().Param));
    }

    [Fact]
    public void A_late_night_offer_names_its_abilities_and_is_done_once_answered()
    {
        using var world = new MessageWorld();
        var train = world.User.TrainManager!.LosAngelesTrain;
        train.List = [1, 12];
        // The constructor takes no arguments: the message reads the abilities from the driver's
        // current training offer, which therefore has to be filled first.
        var message = new LosAngeles4amMessage();

        Assert.Equal(("Train Launch and Willpower tonight?", MessageState.INIT), (message.GetContent(), message.GetState()));
        // Answering the offer changes the message's state without a call on the message.
        train.IsHandle = true;
        Assert.Equal(MessageState.HANDLED, message.GetState());
    }

    /// <summary>Every type the factory makes, with the class it makes.</summary>
    public static TheoryData<int, Type> FactoryKinds => new()
    {
        { 1, typeof(ContractMessage) }, { 2, typeof(UserGameEventMessage) }, { 3, typeof(BattleMessage) }, { 4, typeof(WorldMessage) },
        { 5, typeof(InjuredMessage) }, { 6, typeof(HpNotEnoughMessage) }, { 7, typeof(TrainMessage) }, { 8, typeof(BanMessage) },
        { 9, typeof(StopPTMessage) }, { 10, typeof(TreatmentMessage) }, { 11, typeof(LosAngeles4amMessage) },
        { 12, typeof(LosAngeles4amTrainResultMessage) }, { 13, typeof(InjuredRecoveryMessage) }, { 14, typeof(RefuseRenewMessage) },
        { 15, typeof(AgreeContractMessage) }, { 16, typeof(ChampionsLeagueUpgradeMessage) }, { 23, typeof(PlayerRetireMessage) },
        { 24, typeof(CollectiveTalkMessage) }, { 25, typeof(ClubBattlePlayerShowMessage) }, { 26, typeof(LockerRoomRiotMessage) },
        { 28, typeof(LockerRoomRiotResultMessage) }, { 29, typeof(FormationUpgrade) }, { 30, typeof(NewPlayerComeMessage) },
        { 32, typeof(CollectiveTalkResultMessage) }, { 33, typeof(MakeTroubleFireMessage) }, { 34, typeof(BattleTacticsMessage) },
        { 35, typeof(BattleTacticsFormationMessage) }, { 36, typeof(MedicineMessage) },
    };

    [Theory]
    [MemberData(nameof(FactoryKinds))]
    public void A_saved_message_comes_back_as_its_own_kind_with_its_text_time_and_state(int type, Type kind)
    {
        using var world = new MessageWorld();
        // A refused renewal finds its team through Param, so that kind gets a team that exists;
        // the others take 0.
        var saved = new MessageSaveData { Type = type, Message = "saved text", Ctime = 12345, State = 3, Param = type == MessageType.REFUSE_RENEW ? MessageWorld.ClubId : 0 };

        var message = MessageFactory.Create(type)!;
        message.LoadData(saved);

        // IsType asks for the exact class, so a base or derived class from the factory would fail.
        Assert.IsType(kind, message);
        // The text must be the saved one, not one built afresh from a template, so that old
        // messages read the same after loading.
        Assert.Equal((type, "saved text", 12345L, MessageAnimatorState.Idle), (message.GetMessageType(), message.GetContent(), message.GetCtime(), message.GetAnimatorState()));
        var packed = message.PackData();
        // Packing has to return what was loaded. State 3 is compared in the packed data, not
        // through GetState, because some kinds work their state out from other objects.
        Assert.Equal((type, "saved text", 12345L, 3, saved.Param), (packed.Type, packed.Message, packed.Ctime, packed.State, packed.Param));
    }

    /// <summary>
    /// 0 and 37 lie just outside the range of FactoryKinds and the others in its gaps. The factory
    /// answers null and does not throw, so a caller must check the result before loading data into
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(27)]
    [InlineData(31)]
    [InlineData(37)]
    public void The_factory_makes_nothing_for_a_type_without_a_kind(int type) => Assert.Null(MessageFactory.Create(type));

    [Fact]
    public void A_refused_renewal_comes_back_with_its_team_and_icon()
    {
        using var world = new MessageWorld();
        // Packed by the message itself, so this covers both directions: the team id is written to
        // the save and read back from it.
        var saved = new RefuseRenewMessage(MessageWorld.ClubId).PackData();

        // Goes through the inbox, the same way as the lost offer above, and not straight to the
        // factory.
        var message = (RefuseRenewMessage)world.Inbox.CreateMessageFromSaveData(saved)!;

        Assert.Equal((MessageWorld.ClubId, "Sprites/ClubIcon/9"), (message.ClubId, message.GetIcon()));
    }
}
