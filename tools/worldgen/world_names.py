"""Names and fixed lists of the invented world."""

# name, country, two-letter code, city, style (1 fast, 2 balanced, 3 twisty), typical weather
CIRCUITS = [
    ("Port Aldren Street Circuit", "Australia", "AU", "Port Aldren", 2, "warm"),
    ("Kessingford Ring", "Germany", "DE", "Kessingford", 1, "cool"),
    ("Autodromo Valmora", "Italy", "IT", "Valmora", 1, "warm"),
    ("Sierra Calda Circuit", "Spain", "ES", "Sierra Calda", 2, "hot"),
    ("Lac Bellune Raceway", "France", "FR", "Bellune", 3, "mild"),
    ("Greywater Park", "United Kingdom", "GB", "Greywater", 1, "wet"),
    ("Yamakawa Hills Circuit", "Japan", "JP", "Yamakawa", 3, "mild"),
    ("Copper Canyon Speedway", "United States", "US", "Copper Canyon", 1, "hot"),
    ("Rio Serra Autodrome", "Brazil", "BR", "Rio Serra", 2, "wet"),
    ("Northbay Circuit", "Canada", "CA", "Northbay", 2, "cool"),
    ("Dunmarra Desert Circuit", "United Arab Emirates", "AE", "Dunmarra", 1, "hot"),
    ("Haeseong Marina Circuit", "South Korea", "KR", "Haeseong", 3, "mild"),
    ("Alpenkamm Ring", "Austria", "AT", "Alpenkamm", 2, "cool"),
    ("Circuit de Vrelande", "Belgium", "BE", "Vrelande", 1, "wet"),
    ("Lingshan International Circuit", "China", "CN", "Lingshan", 2, "warm"),
    ("Costa Brava Nueva", "Mexico", "MX", "Costa Nueva", 3, "hot"),
]

# country code rows: id, two-letter code, three-letter code, name (the Netherlands keep id 1000168)
COUNTRY_CODES = [
    (1000001, "CN", "CHN", "China"), (1000002, "US", "USA", "United States"), (1000003, "GB", "GBR", "United Kingdom"),
    (1000004, "DE", "DEU", "Germany"), (1000005, "FR", "FRA", "France"), (1000006, "IT", "ITA", "Italy"),
    (1000007, "ES", "ESP", "Spain"), (1000008, "JP", "JPN", "Japan"), (1000009, "BR", "BRA", "Brazil"),
    (1000010, "AU", "AUS", "Australia"), (1000011, "CA", "CAN", "Canada"), (1000012, "MX", "MEX", "Mexico"),
    (1000013, "KR", "KOR", "South Korea"), (1000014, "AT", "AUT", "Austria"), (1000015, "BE", "BEL", "Belgium"),
    (1000016, "FI", "FIN", "Finland"), (1000017, "SE", "SWE", "Sweden"), (1000018, "DK", "DNK", "Denmark"),
    (1000019, "CH", "CHE", "Switzerland"), (1000020, "PL", "POL", "Poland"), (1000021, "PT", "PRT", "Portugal"),
    (1000022, "AR", "ARG", "Argentina"), (1000023, "NZ", "NZL", "New Zealand"), (1000024, "AE", "ARE",
                                                                                   "United Arab Emirates"),
    (1000025, "TH", "THA", "Thailand"), (1000026, "ID", "IDN", "Indonesia"), (1000027, "TR", "TUR", "Turkey"),
    (1000028, "IN", "IND", "India"), (1000029, "ZA", "ZAF", "South Africa"), (1000030, "NO", "NOR", "Norway"),
    (1000031, "IE", "IRL", "Ireland"), (1000032, "CZ", "CZE", "Czechia"), (1000033, "HU", "HUN", "Hungary"),
    (1000034, "MC", "MCO", "Monaco"), (1000035, "SG", "SGP", "Singapore"), (1000036, "MY", "MYS", "Malaysia"),
    (1000037, "CO", "COL", "Colombia"), (1000038, "CL", "CHL", "Chile"), (1000039, "UA", "UKR", "Ukraine"),
    (1000040, "GR", "GRC", "Greece"), (1000168, "NL", "NLD", "Netherlands"),
]

# country rows: id, name, code list (two-letter codes of COUNTRY_CODES). The first rows are the
# nationalities offered on the creation screen; 104 and 105 are the home countries of the
# teams that sign a first Driver of the Day.
COUNTRIES = [
    (1, "China", ["CN"]), (2, "United States", ["US"]), (104, "Germany", ["DE"]), (105, "France", ["FR"]),
    (101, "United Kingdom", ["GB"]), (102, "Italy", ["IT"]), (103, "Spain", ["ES"]), (106, "Japan", ["JP"]),
    (107, "Brazil", ["BR"]), (108, "Australia", ["AU"]), (109, "Canada", ["CA"]), (110, "Mexico", ["MX"]),
    (111, "South Korea", ["KR"]), (112, "Finland", ["FI"]), (113, "Belgium", ["BE"]), (114, "Austria", ["AT"]),
]

DRIVER_FIRST = [
    "Arvid", "Bastien", "Callum", "Dario", "Emeric", "Fintan", "Gideon", "Hugo", "Ilario", "Jonah", "Kasimir",
    "Leandro", "Magnus", "Nico", "Oskar", "Pascal", "Quentin", "Rafael", "Soren", "Teodor", "Ulrich", "Valentin",
    "Wendel", "Xander", "Yannick", "Zeno", "Anouk", "Bryn", "Celeste", "Dagny", "Elodie", "Freya", "Greta", "Hana",
    "Ines", "Juno", "Kaia", "Liv", "Mireille", "Nadia", "Ottilie", "Paloma", "Renske", "Saoirse", "Tamsin", "Ulla",
    "Vesna", "Wren", "Ximena", "Yara", "Zuri", "Aurelio", "Benedikt", "Cosimo", "Desmond", "Evander", "Florian",
    "Gaspard", "Henrik", "Isidor",
]

DRIVER_LAST = [
    "Kettleby", "Marlowe", "Vantacci", "Oberlin", "Dracott", "Hallvard", "Pemberly", "Strand", "Colquitt",
    "Faircloth", "Ravensholt", "Quennell", "Lindqvast", "Montferrand", "Abernash", "Brightmoor", "Castelvane",
    "Dunmore", "Everleigh", "Fortescale", "Galloway", "Hartigan", "Ironsby", "Jessamine", "Kilbride", "Larchmont",
    "Merriweather", "Northcott", "Ostrander", "Pellegrane", "Quarrington", "Rosendahl", "Stallard", "Thornquist",
    "Umberfield", "Valdemarr", "Winterbourne", "Yelverton", "Zabrowski", "Ashcombe", "Brambleby", "Corvallis",
    "Dashwell", "Ellingham", "Fenwright", "Gravenor", "Holloway", "Inchcape", "Jardine", "Kingsworth", "Lockhart",
    "Mavrone", "Nettlefold", "Orlovsky", "Penhaligon", "Rookwood", "Silvermane", "Tregarthen", "Vossberg",
    "Whitlock",
]

CN_FIRST = ["王", "李", "张", "刘", "陈", "杨", "赵", "黄", "周", "吴", "徐", "孙", "胡", "朱", "高", "林"]
CN_LAST = ["子轩", "浩然", "宇航", "思远", "一鸣", "俊杰", "天宇", "晨曦", "明轩", "志强", "嘉乐", "博文", "雨辰",
           "若风", "星河", "逸飞", "泽宇", "书航", "景行", "鹏程"]

TEAMS = {
    1011: ["Vantor Racing", "Solace Motorsport", "Aurex Grand Prix", "Helion Works", "Corvane Racing",
           "Marrow & Pike", "Tessaro Corse", "Brightwater GP", "Kestrel Dynamics", "Obsidian Arc"],
    1012: ["Falcora Racing", "Northgate Motorsport", "Ridgeback GP", "Lumen Speed", "Castellan Racing",
           "Quillon Motorsport", "Sablewood Racing", "Iverna GP", "Drayton Forge", "Pelican Bay Racing"],
    1013: ["Emberline Racing", "Stormcrest GP", "Halloway Motorsport", "Cinderfell Racing", "Tidewater Speed",
           "Greyhawk Junior", "Orchard Lane Racing", "Velvet Arrow", "Brassmoor GP", "Juniper Racing"],
    1014: ["Redline Academy", "Copperhill Karting", "Bluefin Junior Team", "Saltmarsh Racing", "Windmere Academy",
           "Foxglove Motorsport", "Little Harbor GP", "Starling Junior", "Millbrook Racing", "Rookie Forge"],
}

COACH_NAMES = [
    "Albrecht Sorel", "Bianca Hollis", "Conrad Weyland", "Delphine Marsh", "Edmund Kraske", "Fabiola Renz",
    "Gunther Ashby", "Hester Quaile", "Ignatius Brandt", "Josefine Alder", "Klaus Merriam", "Lorna Castell",
    "Matthias Orme", "Nerys Gallant", "Osric Fairweather", "Petra Lindholm", "Rupert Salvini", "Sabine Korth",
    "Thaddeus Crane", "Ursula Penrose", "Viggo Tarrant", "Winifred Lowe", "Yorick Blaine", "Zelda Marchetti",
    "Anselm Rook", "Beatrix Vale", "Cyril Dunmore", "Dorothea Finch", "Ewald Strom", "Frida Moreau",
    "Gregor Haldane", "Helga Sutter", "Ivo Pascoe", "Jolanda Reyes", "Konstantin Bell", "Leonie Graves",
    "Marius Thorne", "Nadine Keller", "Otto Brennan", "Philippa Rowe", "Quirin Aston", "Rosalind Hart",
]

# name, title of a driver whose best ability this is, atk, def, speed, power, strength, technique
ABILITIES = [
    ("Braking", "Late Braker", 1, 1, 1, 0, 1, 2),
    ("Cornering", "Corner King", 0, 2, 1, 0, 0, 2),
    ("Overtaking", "Overtaking Master", 2, 0, 2, 1, 0, 1),
    ("Race Craft", "Racer's Racer", 1, 1, 1, 1, 1, 1),
    ("Tyre Management", "Tyre Whisperer", 0, 2, 0, 1, 1, 2),
    ("Wet Driving", "Rain Master", 1, 1, 1, 0, 1, 2),
    ("Qualifying Pace", "Pole Hunter", 2, 0, 3, 0, 0, 1),
    ("Starts", "Rocket Starter", 2, 0, 2, 1, 0, 0),
    ("Consistency", "Metronome", 0, 2, 0, 1, 2, 1),
    ("Endurance", "Iron Man", 1, 1, 0, 2, 2, 0),
    ("Focus", "Ice Cold", 1, 1, 1, 1, 1, 1),
    ("Willpower", "Never Say Die", 1, 1, 0, 2, 2, 0),
]

# Life events: id, name, text, pool (0 any, 1 after a race, 2 between races), ages, choices.
# A choice: label, cost, reward (type:number|...), result message ("0" for none).
EVENTS = [
    (201, "Fan Meet-Up", "A crowd of fans waits outside the paddock gate, hoping for autographs.", 1, 15, 60, [
        ("Sign for everyone", "3:6", "6:800", "The fans loved it. You feel a little tired."),
        ("Wave and walk on", "0", "6:100", "0"),
    ]),
    (202, "Sponsor Dinner", "A team sponsor invites you to a fancy dinner.", 2, 18, 60, [
        ("Go and charm them", "3:4", "2:1", "The sponsor was delighted and paid a bonus of {add_money}."),
        ("Stay home and rest", "0", "3:10", "A quiet night. You recovered {energy} stamina."),
    ]),
    (203, "Karting With Friends", "Old friends from your karting days call you for a race.", 0, 15, 30, [
        ("Race them for fun", "3:8", "5:400", "A great evening. Your {ability} improved."),
        ("Decline", "0", "0", "0"),
    ]),
    (204, "Magazine Interview", "A motorsport magazine wants a long interview.", 2, 16, 60, [
        ("Give the interview", "3:3", "6:500|1:1500", "Your interview made the cover."),
        ("Keep it short", "0", "6:150", "0"),
    ]),
    (205, "Engineer's Notes", "Your race engineer offers to go through the data late tonight.", 1, 15, 60, [
        ("Study the data", "3:6", "109:300|105:300", "Your consistency and tyre work improved."),
        ("Go to bed", "0", "3:8", "You slept well and recovered {energy} stamina."),
    ]),
    (206, "Team-Mate Tension", "Your team-mate blames you for a collision in the last race.", 1, 15, 60, [
        ("Apologise", "0", "7:5", "The team appreciated your attitude."),
        ("Stand your ground", "7:5", "112:300", "Your willpower grew, but the team is unhappy."),
    ]),
    (207, "Charity Gala", "You are invited to a charity gala for young drivers.", 2, 18, 60, [
        ("Donate and attend", "1:2000", "6:1200", "You donated {cost_money}. The fans respect you for it."),
        ("Send your best wishes", "0", "6:100", "0"),
    ]),
    (208, "Backstage Invitation", "A famous pop singer who loves racing invites you backstage after her concert.",
     2, 18, 40, [
        ("Accept and chat all night", "3:10", "6:2000", "A night to remember. Photos of you two are everywhere."),
        ("Politely decline", "0", "3:5", "You focused on racing and recovered {energy} stamina."),
    ]),
    (209, "Fitness Camp", "A mountain fitness camp has a place open this week.", 2, 15, 60, [
        ("Join the camp", "1:1500|3:12", "110:400|112:200", "Your endurance and willpower improved."),
        ("Skip it", "0", "0", "0"),
    ]),
    (210, "Simulator Update", "The team's simulator got new circuit data.", 0, 15, 60, [
        ("Spend the day on it", "3:6", "107:300|101:200", "Your qualifying pace and braking improved."),
        ("Maybe later", "0", "0", "0"),
    ]),
    (211, "Rival's Challenge", "A rival challenges you to a charity kart race on social media.", 1, 15, 35, [
        ("Accept the challenge", "3:5", "6:900|103:200", "You won in style. Your overtaking improved."),
        ("Ignore it", "0", "0", "0"),
    ]),
    (212, "Tax Letter", "A letter from the tax office: you owe a small sum from last year.", 2, 18, 60, [
        ("Pay at once", "1:1000", "0", "You paid {cost_money}. No more worries."),
        ("Hire an accountant", "1:600", "0", "The accountant sorted it out for {cost_money}."),
    ]),
    (213, "Rainy Test Day", "It is pouring at the test track. The team asks for volunteers.", 2, 15, 60, [
        ("Drive in the rain", "3:8", "106:400", "Your wet driving improved."),
        ("Stay in the garage", "0", "3:5", "0"),
    ]),
    (214, "Podcast Guest", "A popular racing podcast wants you as a guest.", 0, 16, 60, [
        ("Join the show", "3:2", "6:600", "The episode was a hit."),
        ("Not this time", "0", "0", "0"),
    ]),
    (215, "Lucky Find", "You find an old trophy of yours in a charity shop and buy it back.", 2, 18, 60, [
        ("Sell it to a collector", "0", "1:2500", "A collector paid {add_money} for it."),
        ("Keep it", "0", "111:200", "The trophy reminds you of your goals. Your focus improved."),
    ]),
    (216, "Mechanics' Barbecue", "The mechanics hold a barbecue after a long race weekend.", 1, 15, 60, [
        ("Bring the drinks", "1:500", "7:10", "The crew is happy to work for you."),
        ("Say thanks and leave", "0", "7:2", "0"),
    ]),
    (217, "Ice Bath", "The physio recommends an ice bath after a hard race.", 1, 15, 60, [
        ("Take the plunge", "0", "4:8", "Brr! You recovered {energy} stamina."),
        ("No thanks", "0", "0", "0"),
    ]),
    (218, "Young Fan's Letter", "A young fan writes that you are her hero.", 0, 15, 60, [
        ("Write back", "0", "6:300|111:100", "Her reply made your day."),
        ("Send a signed cap", "1:200", "6:400", "0"),
    ]),
    (219, "Free Agent Day", "Without a team you have time to train on your own.", 3, 15, 60, [
        ("Train hard", "3:6", "5:500", "Your {ability} improved."),
        ("Rest", "0", "3:10", "0"),
    ]),
    (220, "Veteran's Advice", "A retired champion offers to share some secrets over coffee.", 2, 15, 28, [
        ("Listen carefully", "0", "104:300|108:200", "Your race craft and starts improved."),
        ("You know enough already", "0", "0", "0"),
    ]),
]
