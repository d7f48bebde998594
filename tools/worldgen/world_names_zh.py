"""Chinese names of the invented world: drivers, teams, circuits and the random team-name parts.

Drivers keep their own names written in Chinese characters (given name, a middle dot, family
name), as Chinese commentary writes a foreign driver's name; teams and circuits get the Chinese
names a Chinese broadcast would use.
"""

DRIVER_FIRST_ZH = {
    "Arvid": "阿尔维德", "Bastien": "巴斯蒂安", "Callum": "卡勒姆", "Dario": "达里奥", "Emeric": "埃默里克",
    "Fintan": "芬坦", "Gideon": "吉迪恩", "Hugo": "雨果", "Ilario": "伊拉里奥", "Jonah": "乔纳",
    "Kasimir": "卡西米尔", "Leandro": "莱安德罗", "Magnus": "马格努斯", "Nico": "尼科", "Oskar": "奥斯卡",
    "Pascal": "帕斯卡尔", "Quentin": "昆汀", "Rafael": "拉斐尔", "Soren": "索伦", "Teodor": "特奥多尔",
    "Ulrich": "乌尔里希", "Valentin": "瓦伦丁", "Wendel": "温德尔", "Xander": "桑德", "Yannick": "扬尼克",
    "Zeno": "芝诺", "Anouk": "阿努克", "Bryn": "布林", "Celeste": "塞莱斯特", "Dagny": "达格妮",
    "Elodie": "埃洛迪", "Freya": "弗蕾雅", "Greta": "格蕾塔", "Hana": "哈娜", "Ines": "伊内斯",
    "Juno": "朱诺", "Kaia": "凯娅", "Liv": "丽芙", "Mireille": "米蕾耶", "Nadia": "娜迪娅",
    "Ottilie": "奥蒂莉", "Paloma": "帕洛玛", "Renske": "伦斯克", "Saoirse": "瑟夏", "Tamsin": "塔姆辛",
    "Ulla": "乌拉", "Vesna": "韦斯娜", "Wren": "雷恩", "Ximena": "希梅娜", "Yara": "亚拉",
    "Zuri": "祖丽", "Aurelio": "奥雷里奥", "Benedikt": "贝内迪克特", "Cosimo": "科西莫", "Desmond": "德斯蒙德",
    "Evander": "埃文德", "Florian": "弗洛里安", "Gaspard": "加斯帕尔", "Henrik": "亨里克", "Isidor": "伊西多尔",
}

DRIVER_LAST_ZH = {
    "Kettleby": "凯特尔比", "Marlowe": "马洛", "Vantacci": "万塔奇", "Oberlin": "奥伯林", "Dracott": "德拉科特",
    "Hallvard": "哈尔瓦德", "Pemberly": "彭伯利", "Strand": "斯特兰德", "Colquitt": "科尔奎特",
    "Faircloth": "费尔克洛斯", "Ravensholt": "拉文斯霍尔特", "Quennell": "昆内尔", "Lindqvast": "林德奎斯特",
    "Montferrand": "蒙费朗", "Abernash": "阿伯纳什", "Brightmoor": "布赖特摩尔", "Castelvane": "卡斯特尔万",
    "Dunmore": "邓莫尔", "Everleigh": "埃弗利", "Fortescale": "福蒂斯凯尔", "Galloway": "加洛韦",
    "Hartigan": "哈蒂根", "Ironsby": "艾恩斯比", "Jessamine": "杰萨明", "Kilbride": "基尔布赖德",
    "Larchmont": "拉奇蒙特", "Merriweather": "梅里韦瑟", "Northcott": "诺斯科特", "Ostrander": "奥斯特兰德",
    "Pellegrane": "佩莱格兰", "Quarrington": "夸林顿", "Rosendahl": "罗森达尔", "Stallard": "斯托勒德",
    "Thornquist": "索恩奎斯特", "Umberfield": "昂伯菲尔德", "Valdemarr": "瓦尔德马", "Winterbourne": "温特伯恩",
    "Yelverton": "耶尔弗顿", "Zabrowski": "扎布罗夫斯基", "Ashcombe": "阿什科姆", "Brambleby": "布兰布尔比",
    "Corvallis": "科瓦利斯", "Dashwell": "达什韦尔", "Ellingham": "埃林厄姆", "Fenwright": "芬赖特",
    "Gravenor": "格雷夫纳", "Holloway": "霍洛韦", "Inchcape": "英奇凯普", "Jardine": "贾丁",
    "Kingsworth": "金斯沃斯", "Lockhart": "洛克哈特", "Mavrone": "马夫罗内", "Nettlefold": "内特尔福尔德",
    "Orlovsky": "奥尔洛夫斯基", "Penhaligon": "彭哈利根", "Rookwood": "鲁克伍德", "Silvermane": "西尔弗梅恩",
    "Tregarthen": "特雷加森", "Vossberg": "沃斯伯格", "Whitlock": "惠特洛克",
}


def driver_name_zh(name_en):
    """The Chinese form of "First Last": given name, middle dot, family name."""
    first, last = name_en.split(" ", 1)
    return DRIVER_FIRST_ZH[first] + "·" + DRIVER_LAST_ZH[last]


TEAMS_ZH = {
    "Vantor Racing": "万托车队", "Solace Motorsport": "索拉斯赛车", "Aurex Grand Prix": "奥雷克斯大奖赛车队",
    "Helion Works": "赫利昂厂队", "Corvane Racing": "科尔万车队", "Marrow & Pike": "马罗与派克",
    "Tessaro Corse": "泰萨罗赛车", "Brightwater GP": "明水车队", "Kestrel Dynamics": "红隼动力",
    "Obsidian Arc": "黑曜弧光", "Falcora Racing": "法尔科拉车队", "Northgate Motorsport": "北门赛车",
    "Ridgeback GP": "脊背车队", "Lumen Speed": "流明速度", "Castellan Racing": "卡斯特兰车队",
    "Quillon Motorsport": "奎隆赛车", "Sablewood Racing": "黑木车队", "Iverna GP": "伊弗娜车队",
    "Drayton Forge": "德雷顿锻造", "Pelican Bay Racing": "鹈鹕湾车队", "Emberline Racing": "余烬线车队",
    "Stormcrest GP": "风暴之巅车队", "Halloway Motorsport": "哈洛韦赛车", "Cinderfell Racing": "灰烬岭车队",
    "Tidewater Speed": "潮水速度", "Greyhawk Junior": "灰鹰青年队", "Orchard Lane Racing": "果园巷车队",
    "Velvet Arrow": "丝绒之箭", "Brassmoor GP": "黄铜沼车队", "Juniper Racing": "杜松车队",
    "Redline Academy": "红线学院", "Copperhill Karting": "铜山卡丁车", "Bluefin Junior Team": "蓝鳍青年队",
    "Saltmarsh Racing": "盐沼车队", "Windmere Academy": "风湖学院", "Foxglove Motorsport": "毛地黄赛车",
    "Little Harbor GP": "小港车队", "Starling Junior": "椋鸟青年队", "Millbrook Racing": "磨溪车队",
    "Rookie Forge": "新秀工坊",
}

# circuit name, city
CIRCUITS_ZH = {
    "Port Aldren Street Circuit": "奥尔德伦港街道赛道", "Kessingford Ring": "凯辛福德赛道",
    "Autodromo Valmora": "瓦尔莫拉赛车场", "Sierra Calda Circuit": "卡尔达山赛道",
    "Lac Bellune Raceway": "贝吕讷湖赛道", "Greywater Park": "灰水公园赛道",
    "Yamakawa Hills Circuit": "山川丘陵赛道", "Copper Canyon Speedway": "铜峡谷赛道",
    "Rio Serra Autodrome": "里约塞拉赛车场", "Northbay Circuit": "北湾赛道",
    "Dunmarra Desert Circuit": "敦马拉沙漠赛道", "Haeseong Marina Circuit": "海城码头赛道",
    "Alpenkamm Ring": "阿尔彭卡姆赛道", "Circuit de Vrelande": "弗雷兰德赛道",
    "Lingshan International Circuit": "灵山国际赛车场", "Costa Brava Nueva": "新布拉瓦海岸赛道",
}

CITIES_ZH = {
    "Port Aldren": "奥尔德伦港", "Kessingford": "凯辛福德", "Valmora": "瓦尔莫拉", "Sierra Calda": "卡尔达山",
    "Bellune": "贝吕讷", "Greywater": "灰水", "Yamakawa": "山川", "Copper Canyon": "铜峡谷",
    "Rio Serra": "里约塞拉", "Northbay": "北湾", "Dunmarra": "敦马拉", "Haeseong": "海城",
    "Alpenkamm": "阿尔彭卡姆", "Vrelande": "弗雷兰德", "Lingshan": "灵山", "Costa Nueva": "新海岸",
}

# parts of a random team name: the first part directly followed by the second part
CLUB_FIRST_ZH = ["赤焰", "蓝鹰", "金翼", "铁骑", "疾风", "风暴", "银箭", "夜行"]
CLUB_LAST_ZH = ["赛车队", "车队", "赛车", "竞速", "动力", "大奖赛车队"]

FOOTBALL_CLUBS_ZH = {
    "Harrowgate Albion": "哈罗盖特阿尔比恩", "Port Sellick Rovers": "塞利克港流浪者", "Carrow Vale": "卡罗谷",
    "Dunmarsh Athletic": "邓马什竞技", "Keswold United": "凯斯沃尔德联", "Elderport": "埃尔德波特",
    "Brackenridge Town": "布拉肯里奇镇", "Westhollow City": "韦斯特霍洛城", "Ostrava Lanterns": "俄斯特拉发灯笼",
    "Velmont Sporting": "韦尔蒙特体育", "Real Cordana": "皇家科尔达纳", "Atletico Serrano": "塞拉诺竞技",
    "Union Belcastro": "贝尔卡斯特罗联合", "Olympique Marsolle": "马索勒奥林匹克", "Racing Vaubert": "沃贝尔竞赛",
    "Stade Arlenne": "阿尔莱纳体育场", "Fortuna Kelbach": "凯尔巴赫幸运", "Borussia Tannfeld": "坦菲尔德普鲁士",
    "Eintracht Wolmar": "沃尔马法兰克", "Sportclub Grauheim": "格劳海姆体育俱乐部", "Inter Castellano": "卡斯特利亚诺国际",
    "Calcio Vendrano": "文德拉诺足球", "Virtus Pellaro": "佩拉罗维尔图斯", "Atalanta Mirezzo": "米雷佐亚特兰大",
    "Sporting Alvarim": "阿尔瓦林体育", "Uniao Costa Brava": "布拉瓦海岸联合", "Corinthia Paulense": "保利斯塔科林蒂亚",
    "Gremio Serrado": "塞拉多格雷米奥", "Kawanami Wings": "川波之翼", "Tokai Sakura": "东海樱花",
    "Mapleton Forge": "枫镇锻造", "Sierra Pacifico": "太平洋山脉",
}

NATIONS_ZH = {
    "Arvenia": "阿尔维尼亚", "Brastovia": "布拉斯托维亚", "Caldoria": "卡尔多利亚", "Dravenmark": "德拉文马克",
    "Estmere": "埃斯特米尔", "Falkreach": "法尔克里奇", "Galveny": "加尔韦尼", "Hollund": "霍伦德",
    "Istrava": "伊斯特拉瓦", "Jorvik": "约维克", "Korvania": "科尔瓦尼亚", "Andessa": "安德萨",
    "Borinquay": "博林奎", "Costaverde": "科斯塔韦德", "Duarena": "杜阿雷纳", "Esmerala": "埃斯梅拉拉",
    "Pampalia": "潘帕利亚", "Azuria": "阿祖里亚", "Bantara": "班塔拉", "Kalundi": "卡伦迪", "Matembe": "马滕贝",
    "Nyassara": "尼亚萨拉", "Ouradi": "乌拉迪", "Sahelia": "萨赫利亚", "Zambeza": "赞贝扎", "Hanlau": "汉劳",
    "Kirath": "基拉斯", "Suvarna": "苏瓦尔纳", "Tengri": "腾格里", "Caribessa": "卡里贝萨", "Laurentia": "劳伦蒂亚",
    "Koralia": "科拉利亚", "Tavaiki": "塔瓦伊基",
}

COACH_NAMES_ZH = {
    "Albrecht Sorel": "阿尔布雷希特·索雷尔", "Bianca Hollis": "比安卡·霍利斯", "Conrad Weyland": "康拉德·韦兰",
    "Delphine Marsh": "德尔菲娜·马什", "Edmund Kraske": "埃德蒙·克拉斯克", "Fabiola Renz": "法比奥拉·伦茨",
    "Gunther Ashby": "冈特·阿什比", "Hester Quaile": "赫丝特·奎尔", "Ignatius Brandt": "伊格内修斯·勃兰特",
    "Josefine Alder": "约瑟芬·奥尔德", "Klaus Merriam": "克劳斯·梅里亚姆", "Lorna Castell": "洛娜·卡斯特尔",
    "Matthias Orme": "马蒂亚斯·奥姆", "Nerys Gallant": "内丽丝·加兰特", "Osric Fairweather": "奥斯里克·费尔韦瑟",
    "Petra Lindholm": "佩特拉·林霍尔姆", "Rupert Salvini": "鲁珀特·萨尔维尼", "Sabine Korth": "扎比内·科尔特",
    "Thaddeus Crane": "撒迪厄斯·克兰", "Ursula Penrose": "厄休拉·彭罗斯", "Viggo Tarrant": "维戈·塔兰特",
    "Winifred Lowe": "威妮弗蕾德·洛", "Yorick Blaine": "约里克·布莱恩", "Zelda Marchetti": "塞尔达·马尔凯蒂",
    "Anselm Rook": "安瑟伦·鲁克", "Beatrix Vale": "比阿特丽克丝·韦尔", "Cyril Dunmore": "西里尔·邓莫尔",
    "Dorothea Finch": "多萝西娅·芬奇", "Ewald Strom": "埃瓦尔德·斯特罗姆", "Frida Moreau": "弗里达·莫罗",
    "Gregor Haldane": "格雷戈尔·霍尔丹", "Helga Sutter": "赫尔佳·祖特尔", "Ivo Pascoe": "伊沃·帕斯科",
    "Jolanda Reyes": "约兰达·雷耶斯", "Konstantin Bell": "康斯坦丁·贝尔", "Leonie Graves": "莱奥妮·格雷夫斯",
    "Marius Thorne": "马里乌斯·索恩", "Nadine Keller": "纳丁·凯勒", "Otto Brennan": "奥托·布伦南",
    "Philippa Rowe": "菲莉帕·罗", "Quirin Aston": "奎林·阿斯顿", "Rosalind Hart": "罗莎琳德·哈特",
}
