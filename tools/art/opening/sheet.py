import sys; sys.path.insert(0, __import__('os').path.dirname(__import__('os').path.abspath(__file__)))
from lib import *
body = [R(0, 0, 1280, 720, '#F4EBD9')]
s = 0.5
body.append(place_w(madame('young', head={'age': 'young', 'eyes': 'open'}), 90, 700, s))
body.append(place_m(monsieur('vest', head={'age': 'young', 'eyes': 'happy'}), 200, 700, s))
body.append(place_w(madame('wedding', head={'age': 'young', 'eyes': 'happy', 'crown': True}), 330, 700, s))
body.append(place_m(monsieur('suit', head={'age': 'young', 'cap': False, 'eyes': 'happy', 'mouth_kind': 'grin'}), 440, 700, s))
body.append(place_w(madame('mid', head={'age': 'mid', 'eyes': 'open'}), 570, 700, s))
body.append(place_m(monsieur('cardigan', head={'age': 'mid'}), 680, 700, s))
body.append(place_w(madame('old', seated=True, head={'age': 'old', 'eyes': 'closed'}), 820, 700, s))
body.append(place_m(monsieur('cardigan', seated=True, head={'age': 'old', 'cap': False, 'eyes': 'open', 'mouth_kind': 'o'}), 940, 700, s))
body.append(place_w(madame('old', head={'age': 'old', 'eyes': 'wide', 'mouth_kind': 'o'}), 1080, 700, s))
body.append(place_m(monsieur('cardigan', head={'age': 'old', 'mouth_kind': 'strain', 'sweat': True}), 1190, 700, s))
open('/tmp/prev/sheet.svg', 'w').write(frame([], body))
